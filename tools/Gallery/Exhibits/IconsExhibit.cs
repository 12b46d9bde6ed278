/*
 * Draws a contact sheet whose contents come from reflection. StaticsOf reads the static properties
 * of a type, and Build makes a labelled grid of the sprites it finds on Icons and, below it, a
 * grid of sample widgets for the tones it finds on Tone. A property added to either type appears
 * here without an edit, though the fixed band heights must still hold the grids.
 */
using Varnok.Content;

namespace Varnok.Gallery;

/// <summary>Every icon with its name, and a button, a round button, a card and a bar in every tone.</summary>
internal sealed class IconsExhibit : Exhibit
{
    public override (int Width, int Height) Size => (810, 1440);

    public override void Build()
    {
        var canvas = Widgets.NewCanvas("Icons");
        canvas.AddSheet(Tone.Slate).Inset(top: -20);

        var icons = canvas.AddGrid(7, 144, 144, 6).Band(Alignment.Top, 1060, y: -10);
        foreach (var (name, icon) in StaticsOf<Sprite>(typeof(Icons)))
        {
            var cell = icons.AddGroup(name);
            cell.AddIcon(icon).Band(Alignment.Top, 108);
            cell.AddLabel(name, 24).Band(Alignment.Bottom, 32, y: 4);
        }

        var tones = canvas.AddGrid(2, 510, 150, 16).Band(Alignment.Bottom, 850);
        foreach (var (name, tone) in StaticsOf<Tone>(typeof(Tone)))
        {
            var row = tones.AddRow(8);
            row.AddPlainButton(new ButtonLook(tone, name) { FontSize = TextSize.Body }).Sized(250, 130);
            row.AddPlainButton(ButtonLook.Round(tone, Icons.Play)).Sized(116, 116);
            row.AddCard(tone).Sized(120, 140).AddBar(tone, 36).Sized(92, 36).Fill.FillAmount = 0.7f;
        }

        Scenes.Add(canvas.SceneObject);
    }

    /// <summary>
    /// GetProperties returns public properties, and the type must match exactly. The null target in
    /// GetValue works because the filter keeps static ones.
    /// </summary>
    private static IEnumerable<(string Name, T Value)> StaticsOf<T>(Type holder) =>
        from property in holder.GetProperties()
        where property.PropertyType == typeof(T) && property.GetMethod!.IsStatic
        select (property.Name, (T)property.GetValue(null)!);
}
