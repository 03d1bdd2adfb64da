namespace Pomelune;

/// <summary>
/// Plays the pizza maker: it lays the first slice on whatever topping shows, then stops each new
/// slice as the first slice's topping comes round, aiming at the middle of the moment it shows.
/// Its timing is off by a random error that grows with its reaction time, so a slow player may
/// land on the next topping, and it waits its reaction time after each tap, so a slow player lets
/// more rounds go by. A mistake is timed with four times the error.
/// </summary>
public sealed class GamePizzaMakerAutoPlayer : AutoPlayer
{
    /// <summary>Seconds of timing error per second of reaction time (one standard deviation).</summary>
    const float ErrorPerReaction = 0.08f;

    /// <summary>Frames between the press being planned and the game reading it: sent a frame later, read the frame after.</summary>
    const int LeadFrames = 2;

    int laid = -1, topping = -1;
    double shownAt;
    double? pressAt;
    float aimError;

    /// <summary>Notes when each topping comes up; each new slice draws its timing error.</summary>
    protected override void LateUpdate()
    {
        if (Game is not GamePizzaMaker game) return;
        if (game.m_clickCount != laid)
        {
            laid = game.m_clickCount;
            pressAt = null;
            float sigma = ErrorPerReaction * m_reactionTime * (Dice.NextSingle() < m_mistakeRate ? 4 : 1);
            aimError = sigma * Gaussian();
        }
        if (game.m_pieceIndex == topping) return;
        topping = game.m_pieceIndex;
        shownAt = Time.Time;
    }

    protected override AutoMove? NextMove(bool mistake)
    {
        if (Game is not GamePizzaMaker game || game.m_clickCount != laid) return null;
        if (pressAt == null)
        {
            if (game.m_pieceIndex < 0 || game.m_pieceIndex != topping) return null;
            if (game.m_clickCount == 0) return PressButton(0);
            if (topping != game.m_pieceFirstIndex) return null;
            // Seen: the press is on its way, and lands when it lands, on this topping or, too late, the next.
            pressAt = shownAt + game.ToppingSeconds(game.m_clickCount) / 2 + aimError;
        }
        float dt = Time.DeltaTime > 0 ? Time.DeltaTime : 1 / 60f;
        if (Time.Time + dt * LeadFrames < pressAt) return null;
        pressAt = null;
        return PressButton(0);
    }
}
