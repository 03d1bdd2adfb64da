namespace Pomelune;

/// <summary>Plays the bear jar game: it looks at the nearest jar and presses its button; a mistake presses the next kind instead.</summary>
public sealed class GameBearJarAutoPlayer : AutoPlayer
{
    protected override AutoMove? NextMove(bool mistake)
    {
        if (Game is not GameBearJar game || game.m_clickCount >= game.m_numberList.Count) return null;
        int kind = game.m_numberList[game.m_clickCount];
        return PressButton(mistake ? (kind + 1) % game.m_spriteJar.Length : kind);
    }
}
