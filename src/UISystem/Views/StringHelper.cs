/*
 * Formats a number with optional text around it and puts the result in a label. Calls share one
 * builder that is cleared first, so a helper must not serve two threads at once.
 */
using System.Globalization;
using System.Text;

namespace Varnok.UI;

/// <summary>Writes whole numbers into labels through one reused builder.</summary>
public sealed class StringHelper(int maxStringLength)
{
    /// <summary>
    /// The length is only a starting capacity; longer text makes the builder grow.
    /// </summary>
    private readonly StringBuilder _builder = new(maxStringLength);

    public void SetValue(Label label, int value, string? prefix = null, string? postfix = null) =>
        label.Text = _builder.Clear().Append(CultureInfo.InvariantCulture, $"{prefix}{value}{postfix}").ToString();

    public void SetValue(TextLabelView label, int value, string? prefix = null, string? postfix = null) =>
        SetValue(label.textLabel, value, prefix, postfix);
}
