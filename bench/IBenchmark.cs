namespace Pelloran.Bench;

/// <summary>One sub-command. Every benchmark of this project is found by its name.</summary>
internal interface IBenchmark
{
    string Name { get; }

    /// <summary>Its options, as shown in the usage line.</summary>
    string Usage { get; }

    /// <summary>Prints its figures, and returns false if it found a fault. A slow figure is no fault: it depends on the machine.</summary>
    bool Run(Options options);
}
