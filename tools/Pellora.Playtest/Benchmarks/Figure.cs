namespace Pellora.Playtest.Benchmarks;

/// <summary>One measured value. Its name ends in its unit.</summary>
public readonly record struct Figure(string Name, double Value)
{
    public override string ToString() => $"{Name}: {Value:0.###}";
}
