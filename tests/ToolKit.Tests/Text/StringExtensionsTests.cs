/*
 * Checks the text helpers for names, digests and paths by fixed examples, with no state between
 * the calls.
 */
namespace Varnok.ToolKit.Tests;

public class StringExtensionsTests
{
    /// <summary>
    /// A run of capitals is one word, but its last capital starts the next word when a small letter
    /// follows: UIButton gives UI and Button. A dash splits words except in the last column, where
    /// it stays and the letter after it remains small.
    /// </summary>
    [Theory]
    [InlineData("TowerDuelUnitID", "tower_duel_unit_id", "Tower Duel Unit ID", "Tower Duel Unit ID")]
    [InlineData("UIButtonID", "ui_button_id", "UI Button ID", "UI Button ID")]
    [InlineData("unit-id first 2", "unit_id_first_2", "Unit Id First 2", "Unit-id First 2")]
    [InlineData("", "", "", "")]
    public void Names_are_split_into_words_and_joined_again(string name, string snake, string spaced, string dashed) =>
        Assert.Equal(
            (snake, spaced, spaced.Replace(" ", ""), dashed),
            (name.ToSnakeCase(), name.ToSpacedCase(), name.ToPascalCase(), name.ToSpacedDashCase()));

    [Fact]
    public void Hashes_are_the_standard_digests_in_capitals()
    {
        Assert.Equal("900150983CD24FB0D6963F7D28E17F72", "abc".ToMD5Hash());
        // The plain ToHash is SHA-1, with 40 hex digits.
        Assert.Equal("A9993E364706816ABA3E25717850C26C9CD0D89D", "abc".ToHash());
        Assert.StartsWith("BA7816BF8F01CFEA", "abc".ToSHA256Hash());
    }

    [Fact]
    public void Paths_take_either_slash_and_convert_there_and_back()
    {
        var absolute = @"a\b/c.txt".ToBuildAbsolutePath();

        // The path is made absolute below Assets, so the way back begins with that folder, and
        // both slashes become the platform's separator.
        Assert.Equal(Path.Join("Assets", "a", "b", "c.txt"), absolute.ToRelativePath());
        Assert.Equal(absolute, absolute.ToRelativePath().ToAbsolutePath());
        Assert.Equal((Path.Join("a", "b"), ""), (@"a/b\c.txt".ToFolderPath(), "c.txt".ToFolderPath()));
    }
}
