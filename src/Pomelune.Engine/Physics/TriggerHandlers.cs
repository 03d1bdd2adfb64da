namespace Pomelune.Engine;

/// <summary>Hears another 2D box trigger start overlapping a trigger on this component's node.</summary>
public interface ITriggerEnter2DHandler
{
    /// <summary><paramref name="other"/> is the trigger on the other node.</summary>
    void OnTriggerEnter2D(BoxTrigger2D other);
}

/// <summary>Hears another 2D box trigger stop overlapping a trigger on this component's node (also when either is disabled or destroyed).</summary>
public interface ITriggerExit2DHandler
{
    /// <summary><paramref name="other"/> is the trigger on the other node; it may already be destroyed.</summary>
    void OnTriggerExit2D(BoxTrigger2D other);
}
