/*
 * Checks that mistakes in authored content are refused early, with a message that says where they
 * are. One test spoils a single shipped table by a regular expression and builds the campaign from
 * the result; the other empties one reference in the built root scene and tries to load it.
 */
using System.Text.RegularExpressions;
using Varnok.Content;
using Varnok.Content.TowerGame;

namespace Varnok.Ironvale.Tests;

public sealed class BadDataTests
{
    [Theory]
    [InlineData("epochs", @"\n +towerHp:.*", "", "towerHp")]
    [InlineData("epochs", @"\n +resourceSpeed:.*", "", "resourceSpeed")]
    [InlineData("epochs", @"unlock: 0\b", "unlock: 5", "units must have a free unit")]
    [InlineData("epochs", @"prices: \[", "prices: [9T, ", "prices must rise")]
    [InlineData("battles", @"at: 2,", "at: 900,", "at must not be earlier")]
    [InlineData("epochs", @"name: Clubber", "name: Ogre", "name refers to 'Ogre'")]
    [InlineData("battles", @"enemy: Flint Age", "enemy: Ice Age", "enemy refers to 'Ice Age'")]
    [InlineData("pacing", @"speedStages:.*", "speedStages: []", "speedStages must not be empty")]
    public void A_mistake_in_a_table_is_refused_with_its_place(string table, string pattern, string mistake, string complaint)
    {
        // Reading and building both happen inside the lambda, so a mistake counts whether one
        // table shows it or only the campaign that joins them.
        var failure = Assert.Throws<ContentException>(() =>
            (new Campaign(Read<List<EpochRow>>("epochs"), Read<List<BattleRow>>("battles")), Read<Pacing>("pacing")));

        // The message must start with the spoiled table and a line number: an unknown enemy is
        // reported in battles.yaml, where it is written, although the names are defined in
        // epochs.yaml.
        Assert.Matches($@"^{table}\.yaml:\d+: .*{complaint}", failure.Message);

        T Read<T>(string name)
        {
            var text = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Tables", $"{name}.yaml"));
            return Table.Parse<T>(name == table ? Regex.Replace(text, pattern, mistake) : text, $"{name}.yaml");
        }
    }

    [Fact]
    public void A_missing_reference_keeps_its_scene_from_loading_and_is_named()
    {
        using var host = new TestHost();
        var roots = RootScene.Build(Campaign.Shipped, Pacing.Shipped);
        roots[0].Require<ProtoScenario>().goldDistributor.coinFactory.S.Template.outFx = null!;
        CheckedScenes.Register("Root", () => roots);

        var failure = Assert.Throws<ContentException>(() => Scenes.Load("Root"));

        Assert.Equal("Scene Root: 'Coin' Coin.outFx is not set", failure.Message);
        // A refused scene must leave no half-loaded objects behind.
        Assert.Empty(Scenes.AllObjects);
    }
}
