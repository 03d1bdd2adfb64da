namespace Pomelune.Tests.minigames;

/// <summary>Plays <see cref="TestGame"/> by pressing its win button; a mistake presses the later-win button instead.</summary>
public sealed class TestAutoPlayer : AutoPlayer
{
    protected override AutoMove? NextMove(bool mistake) => PressButton(mistake ? 2 : 0);
}
