namespace Pomelune;

/// <summary>
/// Plays the pimple game: it follows the rising marker and presses the squeeze button so the
/// press lands as the marker reaches the band's lower edge: stopping a little low still scores
/// nearly full marks, stopping high nothing. Its timing is off by a random error that
/// grows with its reaction time, so a slow player stops the marker further from the middle, and
/// too late costs the whole turn. A mistake turn is timed with four times the error.
/// </summary>
public sealed class GamePimpleAutoPlayer : AutoPlayer
{
    /// <summary>Seconds of timing error per second of reaction time (one standard deviation).</summary>
    const float ErrorPerReaction = 0.08f;

    /// <summary>Frames between the press being planned and the game reading it: sent a frame later, read the frame after.</summary>
    const int LeadFrames = 2;

    int turn = -1;
    float lastY, step, speedUp, aimError;
    bool seen;

    /// <summary>Follows the marker's step (and how much it grows) from frame to frame; a new turn draws its timing error.</summary>
    protected override void LateUpdate()
    {
        if (Game is not GamePimple game || game.m_guageBar == null) return;
        int now = game.m_isTapped ? -1 : game.m_playCount;
        if (now != turn)
        {
            turn = now;
            seen = false;
            step = 0;
            speedUp = 0;
            float sigma = ErrorPerReaction * m_reactionTime * (Dice.NextSingle() < m_mistakeRate ? 4 : 1);
            aimError = sigma * Gaussian();
        }
        float y = game.m_guageBar.AnchoredPosition.Y;
        if (seen)
        {
            speedUp = step > 0 ? y - lastY - step : 0;
            step = y - lastY;
        }
        lastY = y;
        seen = true;
    }

    protected override AutoMove? NextMove(bool mistake)
    {
        if (Game is not GamePimple game || game.m_isTapped || game.m_maxBar == null || !seen || step <= 0) return null;
        float dt = Time.DeltaTime > 0 ? Time.DeltaTime : 1 / 60f;
        var band = game.m_maxBar;
        float aim = band.AnchoredPosition.Y - band.SizeDelta.Y / 2 + step / dt * aimError;
        // Where the marker will be when the press is read, the marker speeding up as it goes; the
        // press goes on the frame that lands nearest the aim.
        float read = lastY + step * LeadFrames + speedUp * LeadFrames * (LeadFrames + 1) / 2;
        float nextStep = step + speedUp * (LeadFrames + 1);
        return read + nextStep / 2 >= aim ? PressButton(0) : null;
    }
}
