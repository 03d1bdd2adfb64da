/*
 * Checks how GameLinks behaves with and without a component behind its interfaces. Calls with no
 * provider must do nothing but log, and a component that registers itself in Awake must receive
 * calls until its node is destroyed.
 */
using Pomelune.Engine;

namespace Pomelune.Tests.foundation;

public class LinksTests
{
    sealed class Counter : Component, IAchieveManager
    {
        public readonly List<(AchieveType, int)> Counted = new();

        public bool HasNewAchievement => Counted.Count > 0;

        public void SetCount(AchieveType type, int increaseCount) => Counted.Add((type, increaseCount));

        /// <summary>
        /// Registers this component as the provider, so adding it to a node is enough to link it.
        /// </summary>
        protected override void Awake() => Provide<IAchieveManager>();
    }

    [Fact]
    public void A_missing_link_is_skipped_and_logged_once_per_kind()
    {
        using var game = GameFixture.Bare();
        GameLinks.CountAchievement(AchieveType.BuyItemCount, 1);
        GameLinks.CountAchievement(AchieveType.UseCoinCount, 5);
        // Starts as null so that the assertion can tell a callback answered with false from one
        // that was never run.
        bool? earned = null;
        GameLinks.ShowRewardVideo(e => earned = e);

        Assert.False(earned);
        Assert.False(GameLinks.HasNewAchievement);
        // Two achievement calls were made above, yet one line is expected: the log is limited per
        // interface, not per call.
        Assert.Single(game.Host.Log.Recent, e => e.Message.Contains("no IAchieveManager"));
        Assert.Single(game.Host.Log.Recent, e => e.Message.Contains("no IRewardVideo"));
    }

    [Fact]
    public void A_registered_component_answers_until_its_node_is_destroyed()
    {
        using var game = GameFixture.Bare();
        var node = game.Host.Scenes.Active.Root.AddChild("Achievements");
        var counter = node.AddComponent<Counter>();

        GameLinks.CountAchievement(AchieveType.ShareScreenShotCount, 1);
        Assert.Equal([(AchieveType.ShareScreenShotCount, 1)], counter.Counted);
        Assert.True(GameLinks.HasNewAchievement);

        node.Destroy();
        game.Host.Step();
        GameLinks.CountAchievement(AchieveType.ShareScreenShotCount, 1);
        // The count from before the destruction is still the only one, so the second call did not
        // reach the old component.
        Assert.Single(counter.Counted);
        Assert.False(GameLinks.HasNewAchievement);
    }
}
