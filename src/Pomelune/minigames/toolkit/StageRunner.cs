namespace Pomelune;

/// <summary>
/// The stages of a multi-stage play: how many there are, the time of each finished one, and the
/// play's score as their mean, summed and divided in 32-bit floats and truncated.
/// </summary>
public sealed class StageRunner(int stages)
{
    readonly List<int> times = new();

    public int Stages { get; } = stages;

    /// <summary>The index of the stage being played (the number finished so far).</summary>
    public int Current => times.Count;

    public IReadOnlyList<int> Times => times;

    /// <summary>True once every stage is finished.</summary>
    public bool IsDone => times.Count >= Stages;

    /// <summary>Forgets every stage time: a new play.</summary>
    public void Reset() => times.Clear();

    /// <summary>Records a finished stage's time; returns true when it was the last stage.</summary>
    public bool Finish(int time)
    {
        times.Add(time);
        return IsDone;
    }

    /// <summary>The mean stage time, in 32-bit floats; 0 with no stage finished.</summary>
    public int Mean => Average(times);

    public static int Average(IReadOnlyList<int> values)
    {
        if (values.Count == 0) return 0;
        float total = 0f;
        foreach (var v in values) total += v;
        return (int)(total / values.Count);
    }
}
