namespace Varnok.ToolKit.Inspector;

/// <summary>An asset to try <see cref="SOAttribute"/> out with.</summary>
public class SOTest : Asset
{
    [Authored] internal int a;
}

/// <summary>Fields to try <see cref="SOAttribute"/> out on.</summary>
public class SOTester : Component
{
    [Authored, SO] internal SOTest? so;
    [Authored, SO(typeGetter: nameof(GetSOType))] internal Asset? untypedSo;
    [Authored] internal string typeName = "";
    [Authored] internal int a;
    [Authored] internal int b;

    private Type GetSOType() => typeof(SOTest);
}
