/*
 * Drives the real health bars with a live unit and camera but no battle. The constructor builds
 * one player unit with 100 health and a camera facing the place of its bar. The tests then wound
 * the unit, move the camera or switch the unit off, and run the host until the bar has followed.
 * The last test adds an enemy on the same spot, with its own set of bars.
 */
using Varnok.Content.TowerGame;
using Varnok.Ironvale;
using Varnok.TowerDuel;
using Varnok.UI;

namespace Varnok.Content.Tests;

public sealed class HealthBarTests : IDisposable
{
    private readonly InterfaceHost _host = new();
    private readonly Unit _unit;
    private readonly Camera _camera;
    private readonly ProgressBarView _bar;

    public HealthBarTests()
    {
        var kind = Campaign.Shipped.Units.First();
        var templates = new UnitsData { instances = { { kind.Id, kind.Template(Team.Player) } } };
        var units = Scenes.Create("Units").Add(new UnitFactory { data = templates });
        _camera = Scenes.Create("Camera").Add<Camera>();

        var bars = _host.Interface.PlayerHealthBars;
        bars.Init();
        bars.Setup(units, Scenes.Create("Cameras").Add(new CameraSwitcher { mainCamera = _camera }));
        _unit = (Unit)units.GenerateUnit(kind.Id);
        _unit.Setup(UnitStatData.None with { HP = 100f });
        // Ten units back from the bar's place over a unit at the origin, which puts the bar in the
        // middle of the screen.
        _camera.Transform.Position = bars.S.BarOffset - Vector3.Forward * 10;
        // The bar exists but stays hidden until the first wound, so the search has to include
        // inactive objects.
        _bar = bars.SceneObject.GetAllInChildren<ProgressBarView>(includeInactive: true).Single();
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_wound_brings_a_bar_over_the_unit_that_shrinks_with_distance()
    {
        _host.Run(1);
        Assert.False(_bar.IsVisible);

        _unit.SetDamage(25f);
        _host.Run(1);
        var near = _bar.Rect.WorldRect;
        Assert.Equal((true, 0.75f, TestHost.At(0.5f, 0.5f)), (_bar.IsVisible, _bar.fillImage.FillAmount, near.Center));

        // The distance grows from 10 to 20, so the bar must shrink to half its width.
        _camera.Transform.Position -= Vector3.Forward * 10;
        _host.Step();
        Assert.Equal(near.Width / 2, _bar.Rect.WorldRect.Width, 0.01f);
    }

    [Theory]
    [InlineData("dies")]
    [InlineData("is switched off with the losing side")]
    [InlineData("is behind the camera")]
    [InlineData("leaves the view")]
    public void The_bar_goes_when_the_unit(string fate)
    {
        _unit.SetDamage(25f);
        _host.RunUntil(() => _bar.IsVisible);
        // Damage of 25 and then 75 uses up the 100 health. A move of 20 takes the camera 10 past
        // the bar when forward, and well to its side when to the right.
        if (fate == "dies")
            _unit.SetDamage(75f);
        else if (fate == "is switched off with the losing side")
            _unit.SceneObject.SetActive(false);
        else
            _camera.Transform.Position += (fate == "leaves the view" ? Vector3.Right : Vector3.Forward) * 20;

        _host.Run(0.5);
        Assert.False(_bar.IsVisible);
    }

    [Fact]
    public void Bars_over_one_spot_stand_in_tiers_whichever_side_their_units_are_on()
    {
        var kind = Campaign.Shipped.Units.First();
        var enemies = Scenes.Create("Enemies").Add(new UnitFactory
        {
            data = new UnitsData { instances = { { kind.Id, kind.Template(Team.Enemy) } } },
        });
        var bars = _host.Interface.EnemyHealthBars;
        bars.Init();
        bars.Setup(enemies, Scenes.Create("Enemy cameras").Add(new CameraSwitcher { mainCamera = _camera }));
        var enemy = (Unit)enemies.GenerateUnit(kind.Id);
        enemy.Setup(UnitStatData.None with { HP = 100f });
        var enemyBar = bars.SceneObject.GetAllInChildren<ProgressBarView>(includeInactive: true).Single();

        _unit.SetDamage(25f);
        enemy.SetDamage(25f);
        _host.Run(1);

        Assert.True(_bar.IsVisible && enemyBar.IsVisible);
        var (mine, theirs) = (_bar.Rect.WorldRect, enemyBar.Rect.WorldRect);
        // Centres at least half the summed heights apart mean no overlap: two bars 20 high need 20
        // between their centres.
        Assert.InRange(MathF.Abs(mine.Center.Y - theirs.Center.Y), (mine.Size.Y + theirs.Size.Y) / 2, float.MaxValue);
    }
}
