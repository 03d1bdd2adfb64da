namespace Pomelune;

/// <summary>
/// The undo steps of one visit to the character screen: each step is the character's stored
/// record as it was before a change, newest last, at most <see cref="Limit"/> (the oldest goes
/// first). A run of changes from one free colour editor is one step, so dragging a slider does
/// not use up the history.
/// </summary>
public sealed class LookHistory
{
    /// <summary>The most steps kept.</summary>
    public const int Limit = 50;

    readonly List<(string Source, string Before)> steps = new();

    /// <summary>The steps that can be undone.</summary>
    public int Count => steps.Count;

    /// <summary>Notes a change by <paramref name="source"/> away from <paramref name="before"/>; <paramref name="merges"/> folds it into a newest step of the same source.</summary>
    public void Note(string source, string before, bool merges)
    {
        if (merges && steps.Count > 0 && steps[^1].Source == source) return;
        if (steps.Count == Limit) steps.RemoveAt(0);
        steps.Add((source, before));
    }

    /// <summary>Takes the newest step: the record before its change. False when there is nothing to undo.</summary>
    public bool TryUndo(out string before)
    {
        before = "";
        if (steps.Count == 0) return false;
        before = steps[^1].Before;
        steps.RemoveAt(steps.Count - 1);
        return true;
    }

    /// <summary>Forgets every step (a new visit, or a saved character loaded).</summary>
    public void Clear() => steps.Clear();
}
