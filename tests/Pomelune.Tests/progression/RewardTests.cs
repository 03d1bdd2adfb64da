/*
 * Tests that the store is credited at once while the coin flights and labels only catch up with
 * it. The nested Reward helper notes the balances, opens the popup, counts callbacks and records
 * the label values while the game is stepped. The tests then let the flight finish, or cut into it
 * with a close, a restart, a second amount or a coin from elsewhere, and compare labels and store
 * with the noted balances.
 */
using Pomelune.Engine;

namespace Pomelune.Tests.progression;

/// <summary>
/// The reward popups: the full amounts are in the store from the moment the popup is given them,
/// the flights show them landing share by share, and the callback runs exactly once, also when the
/// popup is closed or the game quits mid-flight.
/// </summary>
public class RewardTests
{
    sealed class Reward(GameFixture game)
    {
        public readonly GameFixture Game = game;
        /// <summary>
        /// Read when the helper is made, so it has to be created before the popup is given an
        /// amount.
        /// </summary>
        public readonly int Coins0 = game.Data.CoinCount, Special0 = game.Data.SpecialCoinCount;
        public int Calls;
        public PopupGetReward Popup = null!;
        public readonly List<int> CoinLabel = new(), SpecialLabel = new();

        public Node Holder => Game.Popups.m_popupGetReward!;

        public Reward Open(int coins, int special)
        {
            Popup = PopupController.Open<PopupGetReward>(p => p.m_popupGetReward)!;
            Popup.SetCoinCount(coins, special, () => Calls++);
            return this;
        }

        /// <summary>Steps until the popup has closed itself, noting each value the two labels show.</summary>
        public void FlyToTheEnd()
        {
            // The labels are noted before the check for the end, so the final values are recorded
            // too. The limit of 1200 turns a popup that does not close into a failed test.
            Assert.True(Game.Host.StepUntil(() =>
            {
                Note(Popup.m_textCoin!, CoinLabel);
                Note(Popup.m_textSpecialCoin!, SpecialLabel);
                return Popup.IsDestroyed;
            }, 1200));
        }

        static void Note(Label label, List<int> seen)
        {
            // Parsing accepts plain digits and no group separators, so a label shown as 1,000
            // would fail here.
            int value = int.Parse(label.Text);
            // A value is kept when it differs from the last one, so the list holds the changes and
            // not one entry per step.
            if (seen.Count == 0 || seen[^1] != value) seen.Add(value);
        }
    }

    /// <summary>
    /// The flight has at most 20 particles in these rows: 1000 gives 20 shares of 50, while 7 gives
    /// 7 shares of 1.
    /// </summary>
    [Theory]
    [InlineData(1000, 0, 20, 50)]
    [InlineData(1001, 0, 20, 50)]
    [InlineData(7, 0, 7, 1)]
    [InlineData(0, 10, 10, 1)]
    public void The_store_gets_the_whole_amount_at_once_and_the_flight_lands_it_share_by_share(int coins, int special, int particles, int share)
    {
        using var game = GameFixture.Start("menu");
        var reward = new Reward(game).Open(coins, special);
        // Checked before a single step is taken, so the credit cannot depend on the flight.
        Assert.Equal(reward.Coins0 + coins, game.Data.CoinCount);
        Assert.Equal(reward.Special0 + special, game.Data.SpecialCoinCount);

        reward.FlyToTheEnd();

        var (flight, seen, start, amount) = coins > 0
            ? (reward.Popup.m_flightCoin!, reward.CoinLabel, reward.Coins0, coins)
            : (reward.Popup.m_flightSpecialCoin!, reward.SpecialLabel, reward.Special0, special);
        Assert.Equal(particles, flight.Capacity);
        Assert.Equal(particles, flight.Arrivals);
        Assert.Equal(start, seen[0]);
        Assert.Equal(start + amount, seen[^1]);
        // The last value is left out because it carries the remainder: 1001 is 20 shares of 50 and
        // one coin over, so its final value is no multiple of 50 from the start.
        Assert.All(seen.SkipLast(1), v => Assert.Equal(0, (v - start) % share));
        // Two values would mean a jump straight from the old balance to the new one.
        Assert.True(seen.Count > 2, "the label counts up as the coins land");
        Assert.Equal(reward.Coins0 + coins, game.Data.CoinCount);
        Assert.Equal(reward.Special0 + special, game.Data.SpecialCoinCount);
        Assert.Equal(1, reward.Calls);
        Assert.False(reward.Holder.ActiveSelf);
        if (coins == 0) Assert.Equal(0, reward.Popup.m_flightCoin!.Arrivals);
        if (special == 0) Assert.Equal(0, reward.Popup.m_flightSpecialCoin!.Arrivals);
    }

    [Fact]
    public void Closing_mid_flight_keeps_every_coin_and_runs_the_callback_once()
    {
        using var game = GameFixture.Start("menu");
        var reward = new Reward(game).Open(1000, 10);
        game.Host.StepSeconds(0.7f);
        // Confirms that the flight is still under way, without which closing here would test
        // nothing.
        Assert.NotEqual(reward.Coins0 + 1000, int.Parse(reward.Popup.m_textCoin!.Text));
        PopupController.Hide(reward.Holder);
        game.Host.Step(2);
        Assert.Equal(1, reward.Calls);
        game.Settle();
        // Settling gives a leftover flight the chance to run the callback again.
        Assert.Equal(1, reward.Calls);

        game.Restart();
        // After the restart the balances must still hold the full reward, though the label had not
        // reached it.
        Assert.Equal(reward.Coins0 + 1000, game.Data.CoinCount);
        Assert.Equal(reward.Special0 + 10, game.Data.SpecialCoinCount);
    }

    [Fact]
    public void Quitting_mid_flight_keeps_every_coin()
    {
        using var game = GameFixture.Start("menu");
        var reward = new Reward(game).Open(15000, 3);
        game.Host.StepSeconds(0.7f);
        game.Restart();
        Assert.Equal(reward.Coins0 + 15000, game.Data.CoinCount);
        Assert.Equal(reward.Special0 + 3, game.Data.SpecialCoinCount);
    }

    [Fact]
    public void A_second_amount_given_mid_flight_adds_exactly_and_each_callback_runs_once()
    {
        using var game = GameFixture.Start("menu");
        var reward = new Reward(game).Open(1000, 0);
        game.Host.StepSeconds(0.7f);
        int second = 0;
        // The second amount arrives while the first is flying. It is credited on top, 1000 + 500,
        // and has its own callback, so neither may replace the other.
        reward.Popup.SetCoinCount(500, 2, () => second++);
        reward.FlyToTheEnd();
        Assert.Equal(reward.Coins0 + 1500, game.Data.CoinCount);
        Assert.Equal(reward.Special0 + 2, game.Data.SpecialCoinCount);
        Assert.Equal(reward.Coins0 + 1500, reward.CoinLabel[^1]);
        Assert.Equal((1, 1), (reward.Calls, second));
    }

    [Fact]
    public void A_coin_earned_elsewhere_mid_flight_shows_at_once_and_the_label_ends_on_the_store()
    {
        using var game = GameFixture.Start("menu");
        var reward = new Reward(game).Open(1000, 0);
        game.Host.StepSeconds(0.7f);
        int shown = int.Parse(reward.Popup.m_textCoin!.Text);
        game.Data.CoinCount += 1;
        // No step is taken in between: the label moves by the one coin earned, without jumping
        // ahead to coins still in flight.
        Assert.Equal(shown + 1, int.Parse(reward.Popup.m_textCoin!.Text));
        reward.FlyToTheEnd();
        Assert.Equal(reward.Coins0 + 1001, reward.CoinLabel[^1]);
    }

    [Fact]
    public void Free_coins_land_over_the_given_spot_and_close_with_the_callback_once()
    {
        using var game = GameFixture.Start("menu");
        int coins0 = game.Data.CoinCount, calls = 0;
        var popup = PopupController.Open<PopupGetFreeCoin>(p => p.m_popupGetFreeCoin)!;
        var spot = new System.Numerics.Vector3(1.5f, 4f, 0);
        popup.SetCoinCount(15000, spot, () => calls++);
        Assert.Equal(coins0 + 15000, game.Data.CoinCount);
        Assert.Equal(spot, popup.m_coinBg!.WorldPosition);
        Assert.True(game.Host.StepUntil(() => popup.IsDestroyed, 1200));
        // Even 15000 coins fly as 20 particles, so the amount does not set the length of the
        // flight.
        Assert.Equal(20, popup.m_flight!.Arrivals);
        Assert.Equal(1, calls);
        Assert.Equal(coins0 + 15000, game.Data.CoinCount);
    }
}
