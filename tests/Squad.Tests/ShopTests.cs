/*
 * Checks the shop: the tutorial's guidance, prices the player cannot meet, the squad limit and the
 * preview models on the cards. Each test starts a new TestSquadGame without a prepared store, so
 * it begins in the tutorial with the default cash. Hires go through game.Hire, whose index is also
 * that of the card in game.Slots.
 */
namespace Varnok.Squad.Tests;

public sealed class ShopTests
{
    [Fact]
    public void The_tutorial_points_at_the_third_kind_and_its_hire_leads_to_the_first_fight()
    {
        using var game = new TestSquadGame();
        var sounds = new RecordedSounds(game.World);
        game.Run(3);
        Assert.Null(game.StartButton);
        Assert.Equal(
            [false, false, true, false, false, false], game.Slots.Select(slot => slot.tutorialSignController.IsActiveAndEnabled));
        // The price is taken off before the hire, so the later checks compare the stored cash and
        // the hud with a figure worked out independently.
        var left = game.Cash - game.Slots[2].unitModel.GetPrice;

        game.Hire(2);

        Assert.Equal("OnHire", game.Slots[2].SceneObject.GetInChildren<Animator>()!.State.Name);
        Assert.Equal(1, game.RunUntil(() => game.StartButton is not null), 0.1);
        Assert.False(Scenes.Find<PopupWindowStartLevel>()!.closeButton.IsActiveAndEnabled);
        game.Run(3);
        Assert.False(game.Slots[2].tutorialSignController.IsActiveAndEnabled);
        Assert.Equal(($"{left}", $"{left}"), (Preferences.GetString("cash"), Scenes.Find<BalanceHud>()!.cashText.Text));
        Assert.True(Assert.Single(game.Squad).isArrived);
        // No shot may be heard before the fight, or the shotgun sound expected at the end would
        // prove nothing.
        Assert.Equal(0, sounds.CountOf(SquadSounds.Shotgun));

        game.Click(TestHost.At(0.5f, 0.35f));
        // Cash can rise above this amount only through a bounty, so the wait ends once an enemy
        // has been killed and paid for.
        game.RunUntil(() => game.Cash > left, within: 30);
        Assert.All(
            [SquadSounds.Hired, SquadSounds.Shotgun, SquadSounds.Hit, SquadSounds.Bounty], clip => Assert.Contains(clip, sounds.Clips));
    }

    [Fact]
    public void A_hire_beyond_the_cash_is_grey_and_refused_but_still_ends_the_tutorial()
    {
        using var game = new TestSquadGame();
        var (cash, slot) = (game.Cash, game.Slots[5]);
        var grey = new Color(0.5f, 0.5f, 0.5f);
        Assert.Equal(grey, slot.priceIcon.Color);

        game.Hire(5);

        Assert.Equal((cash, 0, false), (game.Cash, game.Squad.Count, game.App.controller.IsTutorial));
        Assert.True(Shows("Not enough cash"));
        game.Run(2);
        Assert.False(Shows("Not enough cash"));

        // This brings the cash to exactly the price, which must already count as enough.
        game.App.controller.balanceController.AddCash(slot.unitModel.GetPrice - cash);
        Assert.NotEqual(grey, slot.priceIcon.Color);
    }

    [Fact]
    public void A_full_squad_takes_no_more_units_and_no_cash()
    {
        using var game = new TestSquadGame();
        // Read before the nine hires, so the equality below covers them as well: the first kind
        // costs nothing, and the refused tenth hire takes nothing.
        var cash = game.Cash;
        for (var i = 0; i < 9; i++)
            game.Hire(0);

        game.Hire(1);

        Assert.True(Shows("The squad is full"));
        Assert.Equal((cash, 9), (game.Cash, game.Squad.Count));
        game.RunUntil(() => game.Squad.TrueForAll(unit => unit.isArrived));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(900, 1200)]
    [InlineData(450, 1050)]
    public void Previews_stand_on_their_cards_at_any_window_size_and_only_the_shop_sees_them(int width, int height)
    {
        using var game = new TestSquadGame();
        game.CloseShop();
        // The shop is closed and brought up again before the window changes size, so the cards
        // must follow a resize while they are open.
        game.Click(TestHost.At(0.88f, 0.94f));
        (game.World.Display.Width, game.World.Display.Height) = (width, height);
        game.Settle();

        var shop = Scenes.Find<PopupWindowShop>()!;
        Assert.Same(shop.shopCamera.TargetTexture, shop.viewFromCameraRawImage.Texture);
        // A preview is a model in the world, seen by the shop camera, so its projected position
        // has to fall inside the icon of its card. Parts scaled to zero are invisible and exempt
        // from the layer check; the others must be on a layer the main camera leaves out.
        Assert.All(game.Slots, slot =>
        {
            var preview = slot.SceneObject.GetInChildren<PlayerShopView>()!;
            Assert.True(slot.unitIcon.RectTransform.WorldRect.Contains(shop.shopCamera.WorldToScreen(preview.Transform.Position).XY));
            Assert.All(
                preview.SceneObject.GetAllInChildren<MeshRenderer>().Where(part => part.Transform.WorldScale != Vector3.Zero),
                part => Assert.True(shop.shopCamera.Sees(part.SceneObject.Layer) && !Camera.Main!.Sees(part.SceneObject.Layer)));
            Assert.True(game.CanReach(slot.hireButton));
        });
    }

    private static bool Shows(string text) => Scenes.FindAll<Label>().Any(label => label.Text == text);
}
