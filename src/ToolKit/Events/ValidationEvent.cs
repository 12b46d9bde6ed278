namespace Varnok.ToolKit;

/// <summary>A check that any listener can fail.</summary>
public class ValidationEvent : AllEvent;

/// <inheritdoc cref="ValidationEvent"/>
public class ValidationEvent<TArg> : AllEvent<TArg>;

/// <inheritdoc cref="ValidationEvent"/>
public class ValidationEvent<TArg1, TArg2> : AllEvent<TArg1, TArg2>;
