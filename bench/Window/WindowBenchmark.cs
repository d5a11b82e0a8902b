using System.Diagnostics;

namespace Pelloran.Bench.Window;

/// <summary>A benchmark of the real window. Where there is no display, it runs itself again on a virtual one.</summary>
internal abstract class WindowBenchmark : IBenchmark
{
    public abstract string Name { get; }

    public abstract string Usage { get; }

    public bool Run(Options options)
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 })
        {
            return Measure(options);
        }

        using var again = Process.Start(
            "xvfb-run", ["-a", "-s", "-screen 0 1280x1024x24", Environment.ProcessPath!, .. Environment.GetCommandLineArgs()[1..]]);
        again.WaitForExit();
        return again.ExitCode == 0;
    }

    protected abstract bool Measure(Options options);
}
