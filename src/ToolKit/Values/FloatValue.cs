namespace Varnok.ToolKit;

/// <summary>A number with modifiers.</summary>
public class FloatValue : ValueBase<float>;

/// <summary>What a modifier does with its operand. <c>Reminder</c> is the remainder of a division.</summary>
public enum FloatOperation
{
    Addition,
    Subtraction,
    Multiply,
    Division,
    Reminder,
    Negate,
}

/// <summary>An operation and its operand. Several modifiers may share one.</summary>
public class UniversalFloatData
{
    [Authored] public float Value;
    [Authored] public FloatOperation Operation;
}

/// <summary>Applies one arithmetic operation; one without a result leaves the value as it is.</summary>
public class UniversalFloatModifier(UniversalFloatData data) : IValueModifier<float>
{
    private UniversalFloatData _data = data;

    public UniversalFloatModifier() : this(new UniversalFloatData()) { }

    public void SetData(UniversalFloatData data) => _data = data;

    public float Modify(float modifiedValue, float initialValue) => _data.Operation switch
    {
        FloatOperation.Addition => modifiedValue + _data.Value,
        FloatOperation.Subtraction => modifiedValue - _data.Value,
        FloatOperation.Multiply => modifiedValue * _data.Value,
        FloatOperation.Division when _data.Value != 0 => modifiedValue / _data.Value,
        FloatOperation.Reminder when _data.Value > 0 => modifiedValue % _data.Value,
        FloatOperation.Negate => -modifiedValue,
        _ => modifiedValue,
    };
}
