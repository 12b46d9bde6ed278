/*
 * Turns the command line into a checked request. Parse finds the exhibit and takes its own size
 * and length as defaults, then With applies the options one by one. Any failure gives null, which
 * the program answers with the usage text.
 */
namespace Varnok.Gallery;

/// <summary>What the command line asks for.</summary>
internal sealed record Request(Exhibit Exhibit, string Path, (int Width, int Height) Size, double Seconds, bool FullQuality)
{
    public const string Usage = "usage: gallery exhibit[:variant] picture.png [--size WxH] [--seconds S] [--full-quality]";

    /// <summary>Null when the arguments make no sense.</summary>
    public static Request? Parse(string[] arguments, IEnumerable<Exhibit> exhibits)
    {
        if (arguments is not [var choice, var path, .. var options])
            return null;
        var names = choice.Split(':', 2);
        if (exhibits.FirstOrDefault(candidate => candidate.Name == names[0]) is not { } exhibit)
            return null;

        // Must come before Size and Seconds are read, as an exhibit may work them out from its
        // variant.
        exhibit.Variant = names.ElementAtOrDefault(1) ?? "";
        return new Request(exhibit, path, exhibit.Size, exhibit.Seconds, FullQuality: false).With(options);
    }

    /// <summary>
    /// Takes options off the front and calls itself with the rest, so a repeated option's last
    /// value wins. An unknown or malformed one, such as "--size 800", ends in null.
    /// </summary>
    private Request? With(string[] options) => options switch
    {
        [] => this,
        ["--full-quality", .. var rest] => (this with { FullQuality = true }).With(rest),
        ["--seconds", var text, .. var rest] when double.TryParse(text, out var seconds) =>
            (this with { Seconds = seconds }).With(rest),
        ["--size", var text, .. var rest] when text.Split('x') is [var w, var h]
            && int.TryParse(w, out var width) && int.TryParse(h, out var height) => (this with { Size = (width, height) }).With(rest),
        _ => null,
    };
}
