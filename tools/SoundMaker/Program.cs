/*
 * Masters each sound in the catalogue, measures it, prints its readings and writes a wave file if
 * no fault is found. The exit code is 1 if a sound had a fault.
 */
using Pelloran.SoundMaker.Output;
using Pelloran.SoundMaker.Scores;

if (!File.Exists("Pelloran.slnx"))
{
    Console.Error.WriteLine("Run SoundMaker from the root of the repository.");
    return 1;
}

string folder = Directory.CreateDirectory(Path.Combine("assets", "sounds")).FullName;
int faults = 0;

Console.WriteLine($"{"sound",-22}{"seconds",8}{"peak dB",9}{"loudness dB",13}{"edge step",11}{"offset",9}");
foreach (Sound sound in Catalogue.All)
{
    float[][] channels = Mastering.Finish(sound);
    var reading = Reading.Of(channels, sound.Score.Loops);
    Console.WriteLine(
        $"{sound.Name,-22}{sound.Score.Seconds,8:F2}{reading.Peak,9:F1}{reading.Loudness,13:F1}" +
        $"{reading.EdgeStep,11:F5}{reading.Offset,9:F5}  {reading.Fault}".TrimEnd());

    // A faulty sound is only counted, so a file already there under its name stays as it was.
    if (reading.Fault is null)
    {
        WaveFile.Write(Path.Combine(folder, $"{sound.Name}.wav"), channels);
    }
    else
    {
        faults++;
    }
}

return faults == 0 ? 0 : 1;
