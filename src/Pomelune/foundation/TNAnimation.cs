using System.Globalization;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// Counts a number up or down in a text label, one step per frame: the step is
/// (to − from) / (duration × 60), truncated and at least 1 in size, so a count lasts about
/// <c>duration</c> seconds at 60 frames a second and ends exactly on the target. Starting a new
/// count on a label ends the label's old one.
/// </summary>
public sealed class TNAnimation : TNSingleton<TNAnimation>
{
    sealed class Count(Label label, long value, long to, long step, string format)
    {
        public readonly Label Label = label;
        public readonly long To = to;
        public readonly long Step = step;
        public readonly string Format = format;
        public long Value = value;
    }

    [NotCopied] readonly List<Count> counts = new();

    /// <summary>The labels being counted.</summary>
    public int ActiveCounts => counts.Count;

    /// <summary>Counts <paramref name="label"/> from <paramref name="from"/> to <paramref name="to"/>, writing each value with the numeric <paramref name="format"/> ("#,##0").</summary>
    public void CountNumber(Label label, long from, long to, float duration, string format = "0")
    {
        counts.RemoveAll(c => ReferenceEquals(c.Label, label));
        long step = duration > 0 ? (long)((to - from) / (duration * 60f)) : to - from;
        if (step == 0) step = Math.Sign(to - from);
        label.Text = from.ToString(format, CultureInfo.InvariantCulture);
        if (from != to) counts.Add(new Count(label, from, to, step, format));
    }

    protected override void Update()
    {
        for (int i = counts.Count - 1; i >= 0; i--)
        {
            var count = counts[i];
            if (!count.Label.IsAlive())
            {
                counts.RemoveAt(i);
                continue;
            }
            count.Value += count.Step;
            bool reached = count.Step > 0 ? count.Value >= count.To : count.Value <= count.To;
            if (reached)
            {
                count.Value = count.To;
                counts.RemoveAt(i);
            }
            count.Label.Text = count.Value.ToString(count.Format, CultureInfo.InvariantCulture);
        }
    }
}
