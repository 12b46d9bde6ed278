/*
 * Gives interface tests a host, a root canvas in pixels and helpers to build boxes, add components
 * and read back what is drawn. Derived tests place boxes under Root, call Draw and compare quads
 * through Area and AssertNear. Disposing the fixture disposes the host.
 */
namespace Varnok.Engine.Tests;

/// <summary>A world with one canvas of 540 by 960 pixels, and a font whose glyphs are all half an em wide.</summary>
public abstract class CanvasFixture : IDisposable
{
    /// <summary>
    /// Property initializers run before this body, so Host is ready here.
    /// </summary>
    protected CanvasFixture()
    {
        Host.World.UI.Font = new EvenFont();
        Root = NewCanvas(CanvasMode.Pixels);
    }

    protected TestHost Host { get; } = new();

    protected RectTransform Root { get; }

    public void Dispose() => Host.Dispose();

    protected static RectTransform NewCanvas(CanvasMode mode)
    {
        var root = RectTransform.Create("Canvas");
        root.SceneObject.Add(new Canvas { Mode = mode });
        Scenes.Add(root.SceneObject);
        return root;
    }

    /// <summary>A child whose lower left corner is at that point of its parent.</summary>
    protected static RectTransform Box(RectTransform parent, float x, float y, float width, float height) =>
        parent.AddChild("Box").Place(Vector2.Zero, new Vector2(width, height), new Vector2(x + width / 2, y + height / 2));

    protected static T Put<T>(RectTransform rect, T component) where T : Component => rect.SceneObject.Add(component);

    protected static Rect Area(UIQuad quad) => Rect.FromCorners(quad.A.Position, quad.C.Position);

    /// <summary>
    /// Adds the error of the corner to that of the size, so both together must stay below 0.05.
    /// </summary>
    protected static void AssertNear(Rect expected, Rect actual) => Assert.True(
        Vector2.Distance(expected.Min, actual.Min) + Vector2.Distance(expected.Size, actual.Size) < 0.05f,
        $"Expected {expected}, got {actual}");

    /// <summary>
    /// Copies the list, which allocates; a test that counts allocations has to call BuildDrawList
    /// itself.
    /// </summary>
    protected UIQuad[] Draw() => Host.World.UI.BuildDrawList().ToArray();

    /// <summary>
    /// At size 20 a glyph advances by 10 and a line is 16 + 4 = 20 high.
    /// </summary>
    private sealed class EvenFont : IFontMetrics
    {
        public float Ascent => 0.8f;

        public float Descent => 0.2f;

        public float Advance(char glyph) => 0.5f;

        public float Kerning(char left, char right) => 0;
    }
}
