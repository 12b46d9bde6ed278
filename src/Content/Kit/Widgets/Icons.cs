/*
 * Loads each icon by the name of the property that holds it, so property names and sprite names
 * must match. The loads are static initialisers, which run in the order they are written, and the
 * list of epochs is filled from properties set just before it. If one load throws, type
 * initialisation fails and none of the icons can be used.
 */
using System.Runtime.CompilerServices;

namespace Varnok.Content;

/// <summary>The outlined, full-colour icons of both games. Show them untinted.</summary>
public static class Icons
{
    /// <summary>
    /// The compiler supplies the property's name as the argument, so this one loads "Icons/Advert";
    /// renaming the property changes the path it asks for.
    /// </summary>
    public static Sprite Advert { get; } = Load();
    public static Sprite ArrowDown { get; } = Load();
    public static Sprite ArrowLeft { get; } = Load();
    public static Sprite ArrowRight { get; } = Load();
    public static Sprite Attention { get; } = Load();
    public static Sprite Building { get; } = Load();
    public static Sprite Camera { get; } = Load();
    public static Sprite Cash { get; } = Load();
    public static Sprite Check { get; } = Load();
    public static Sprite Clock { get; } = Load();
    public static Sprite Close { get; } = Load();
    public static Sprite Coin { get; } = Load();
    public static Sprite Coins { get; } = Load();
    public static Sprite Debug { get; } = Load();
    public static Sprite Evolution { get; } = Load();
    public static Sprite Flag { get; } = Load();
    public static Sprite Gear { get; } = Load();
    public static Sprite Hand { get; } = Load();
    public static Sprite Heart { get; } = Load();
    public static Sprite Home { get; } = Load();
    public static Sprite Info { get; } = Load();
    public static Sprite Lock { get; } = Load();
    public static Sprite Pause { get; } = Load();
    public static Sprite Play { get; } = Load();
    public static Sprite Plus { get; } = Load();
    public static Sprite Resource { get; } = Load();
    public static Sprite Retry { get; } = Load();
    public static Sprite Shield { get; } = Load();
    public static Sprite Shop { get; } = Load();
    public static Sprite Skull { get; } = Load();
    public static Sprite Soldier { get; } = Load();
    public static Sprite Speed { get; } = Load();
    public static Sprite Spinner { get; } = Load();
    public static Sprite Star { get; } = Load();
    public static Sprite Sword { get; } = Load();
    public static Sprite Swords { get; } = Load();
    public static Sprite Target { get; } = Load();
    public static Sprite Tower { get; } = Load();
    public static Sprite Trophy { get; } = Load();
    public static Sprite Upgrade { get; } = Load();

    /// <summary>
    /// These six must stay above the list of epochs: it copies their values when it is initialised,
    /// and would hold nulls for any declared below it.
    /// </summary>
    public static Sprite FlintAge { get; } = Load();
    public static Sprite BronzeAge { get; } = Load();
    public static Sprite IronAge { get; } = Load();
    public static Sprite PowderAge { get; } = Load();
    public static Sprite SteamAge { get; } = Load();
    public static Sprite ArcAge { get; } = Load();

    /// <summary>The epochs' emblems, earliest first.</summary>
    public static IReadOnlyList<Sprite> Epochs { get; } = [FlintAge, BronzeAge, IronAge, PowderAge, SteamAge, ArcAge];

    /// <summary>
    /// Call it without an argument from a property's initialiser; a name passed explicitly would
    /// replace the property's own in the path.
    /// </summary>
    private static VectorSprite Load([CallerMemberName] string name = "") => SpriteFiles.Load($"Icons/{name}");
}
