/*
 * Pins how inspector attributes turn helper types into instances, and how a dropdown entry is
 * matched with the current value. A helper type that does not fit leads to a default helper, not
 * an exception.
 */
using Varnok.ToolKit.Inspector;

namespace Varnok.ToolKit.Tests;

public class InspectorTests
{
    [Fact]
    public void An_attribute_constructs_only_helpers_of_the_expected_kind()
    {
        // Shouting implements ISONameModifier but not ISODistributor, so one class serves as the
        // valid and the invalid argument in the same call.
        var attribute = new SOAttribute(tDistributor: typeof(Shouting), tNameModifier: typeof(Shouting));

        Assert.IsType<DefaultSODistributor>(attribute.Distributor);
        Assert.Equal("BIG AXE", attribute.NameModifier.Modify("Big Axe"));
        Assert.Equal("big_axe", new SOAttribute().NameModifier.Modify("Big Axe"));
        Assert.IsType<DefaultTypeName>(new TypeDropdownAttribute(typeof(Asset), typeof(FileStream)).TypeName);
    }

    [Fact]
    public void An_interface_or_an_abstract_class_gives_the_default_helper()
    {
        // These types are of the expected kind but cannot be instantiated, so checking
        // assignability alone would not be enough.
        var attribute = new SOAttribute(tDistributor: typeof(ISODistributor), tNameModifier: typeof(Modifier));

        Assert.IsType<DefaultSODistributor>(attribute.Distributor);
        Assert.IsType<DefaultSONameModifier>(attribute.NameModifier);
        Assert.IsType<DefaultTypeName>(new TypeDropdownAttribute(typeof(Asset), typeof(ITypeName)).TypeName);
        Assert.IsType<DefaultTypeName>(new TypeDropdownAttribute("GetBase", typeof(Naming)).TypeName);
    }

    /// <summary>
    /// In type lookup an entry stands for its own type, or for the type it holds: 1 and typeof(int)
    /// both match 2, while the string "1" does not match 1. Null matches null alone.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 1, true)]
    [InlineData(false, 1, 2, false)]
    [InlineData(true, 1, 2, true)]
    [InlineData(true, typeof(int), 2, true)]
    [InlineData(true, "1", 1, false)]
    [InlineData(true, null, 1, false)]
    [InlineData(true, null, null, true)]
    public void A_dropdown_entry_matches_by_value_or_by_type(bool isTypeLookup, object? entry, object? value, bool matches)
    {
        var (comparer, item) = (new IDropdownEqualityComparer(isTypeLookup), new DropdownItem<object?>("label", entry));

        Assert.Equal(matches, comparer.Equals(item, value));
        // Equal items must share a hash code or hashed lookups would miss them. Items that do not
        // match may still collide, so nothing is asserted for them.
        Assert.True(!matches || comparer.GetHashCode(item) == comparer.GetHashCode(value));
    }

    private abstract class Modifier : ISONameModifier
    {
        public abstract string Modify(string soName);
    }

    private abstract class Naming : ITypeName
    {
        public abstract string GetName(Type type);
    }

    private sealed class Shouting : ISONameModifier
    {
        public string Modify(string soName) => soName.ToUpperInvariant();
    }
}
