namespace Pomelune;

/// <summary>
/// The contact reporter on the acorn game's squirrel: when another trigger starts touching the
/// squirrel's trigger, the stored callback hears the other object.
/// </summary>
public sealed class Squirrel : ContactReporter
{
}
