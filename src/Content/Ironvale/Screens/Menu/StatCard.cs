/*
 * Makes the template of a stat's card: a picture in a well, name and value beside it, and the
 * purchase at the right end. The texts and the picture start empty and are filled by the view,
 * which takes name, icon and suffix from Settings by the kind of stat.
 */
using Varnok.Ironvale;

namespace Varnok.Content.TowerGame;

/// <summary>A stat on the upgrade page: its value, and the price of its next level until it is at its last.</summary>
internal static class StatCard
{
    public const float Height = 226;

    public static UpgradeStatCardView Template() => Widgets.Template(root =>
    {
        var card = root.AddCard(Tone.Slate).Sized(1016, Height).AsView(new UpgradeStatCardView { S = Settings() });
        var content = card.AddGroup("Content").Inset(left: 26, bottom: 36, right: 26, top: 24);

        var hollow = content.AddWell(0.45f).Docked(Alignment.Left, 166, 166);
        // The well is 166 wide, so 194 leaves a gap of 28. The texts end at 624, 24 short of the
        // "End" group, which starts at 964 - 316 = 648.
        card.nameText = content.AddLabel("", TextSize.Body, Alignment.Left).Docked(Alignment.TopLeft, 430, 64, x: 194, y: -8);
        card.statText = content.AddLabel("", TextSize.Title, Alignment.Left).Colored(Palette.Spark)
            .Docked(Alignment.BottomLeft, 430, 90, x: 194, y: 4);
        card.statText.JumpingWith(card.statText, 0.1f);
        card.icon = hollow.AddIcon(null).Inset(18).JumpingWith(card.statText, 0.35f);

        // The price button and the "MAX" plaque share this area, and the view shows one or the
        // other through its two lists.
        var end = content.AddGroup("End").Docked(Alignment.Right, 316, 166);
        card.purchaseBtn = end.AddPriceButton("Upgrade");
        var maxed = end.AddMaxPlaque("MAX");
        (card.incompleteObjects, card.completeObjects) = ([card.purchaseBtn.SceneObject], [maxed.SceneObject]);
        return card;
    });

    private static UpgradeStatCardSettings Settings() => new()
    {
        infos =
        {
            { Epoch.TowerHpStat, new() { Icon = Icons.Heart, Name = "Tower health" } },
            { Epoch.ResourceStat, new() { Icon = Icons.Resource, Name = "Energy income", StatSuffix = "/s" } },
        },
        fallbackInfo = { Icon = Icons.Star, Name = "Bonus" },
    };
}
