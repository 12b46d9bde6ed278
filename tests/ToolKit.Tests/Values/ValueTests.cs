/*
 * Checks values that keep a raw value and derive a modified one from a chain of modifiers. The
 * tests write or add modifiers and compare the result, and for colours also the sequence of
 * Changed events.
 */
namespace Varnok.ToolKit.Tests;

public class ValueTests
{
    /// <summary>
    /// The lower priority goes first: (10 + 5) × 2 = 30, but 10 × 2 + 5 = 25. Equal priorities keep
    /// the order of adding.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 30)]
    [InlineData(1, 0, 25)]
    [InlineData(0, 0, 30)]
    public void Modifiers_apply_by_priority_and_then_in_the_order_of_adding(int addPriority, int multiplyPriority, float expected)
    {
        var value = new FloatValue { Value = 10 };

        value.AddModifier(Modifier(FloatOperation.Addition, 5), addPriority);
        value.AddModifier(Modifier(FloatOperation.Multiply, 2), multiplyPriority);

        Assert.Equal(expected, value.ModifiedValue);
    }

    /// <summary>
    /// Dividing by 0 and a remainder by -3 leave -7 as it is. -7 by 3 leaves -1, with the sign of
    /// the dividend, and Negate ignores its operand.
    /// </summary>
    [Theory]
    [InlineData(FloatOperation.Subtraction, 3, -10)]
    [InlineData(FloatOperation.Division, 2, -3.5f)]
    [InlineData(FloatOperation.Division, 0, -7)]
    [InlineData(FloatOperation.Reminder, 3, -1)]
    [InlineData(FloatOperation.Reminder, -3, -7)]
    [InlineData(FloatOperation.Negate, 3, 7)]
    public void An_operation_without_a_result_leaves_the_value(FloatOperation operation, float operand, float expected) =>
        Assert.Equal(expected, Modifier(operation, operand).Modify(-7, 0));

    [Fact]
    public void Writes_and_removals_are_announced_but_refreshes_copies_and_repeated_adds_are_not()
    {
        var (value, copy, fade) = (new ColorValue(), new ColorValue(), new MulColorModifier(0.5f));
        List<float> alphas = [];
        value.Changed += (_, modified) => alphas.Add(modified.A);
        copy.AddModifier(new AddColorModifier(Color.White));
        // This handler is attached after the modifier, since adding one raises Changed.
        copy.Changed += (_, _) => Assert.Fail("Copying is silent.");

        value.Value = Color.White;
        value.AddModifier(fade);
        value.AddModifier(fade, 3);
        // The new factor and the Refresh together add one entry, 2, so the two do not both
        // announce it.
        fade.Mul = 2;
        value.Refresh();
        value.CopyTo(copy);
        value.CopyTo(value);
        // This modifier was never added, so removing it stays silent; removing fade brings the
        // alpha back to 1.
        value.RemoveModifier(new SubColorModifier());
        value.RemoveModifier(fade);

        Assert.Equal([1, 0.5f, 2, 1], alphas);
        // The white added to the copy and the factor 2 do not pile up, which would give 3 or 4.
        // Values above 1 are not clamped.
        Assert.Equal(new Color(2, 2, 2, 2), copy.ModifiedValue);
    }

    [Fact]
    public void A_texture_modifier_replaces_only_its_part()
    {
        var value = new TextureValue { TilingValue = Vector2.One };
        value.AddModifier(new TilingSetTextureModifier(new Vector2(2)));

        // The offset is written after the tiling modifier was added and still passes through
        // unchanged; the raw tiling stays at one.
        value.OffsetValue = Vector2.UnitX;

        Assert.Equal(Vector2.One, value.TilingValue);
        Assert.Equal((new Vector2(2), Vector2.UnitX), (value.TilingModifiedValue, value.OffsetModifiedValue));
    }

    private static UniversalFloatModifier Modifier(FloatOperation operation, float operand) =>
        new(new UniversalFloatData { Operation = operation, Value = operand });
}
