namespace Varnok.UI.Tests;

/// <summary>A world with a scaled canvas, builders of plain views, and a list to record events in.</summary>
public abstract class ViewFixture : IDisposable
{
    protected const float FadeTime = 0.5f;

    private readonly List<string> _events = [];

    protected ViewFixture()
    {
        Root.SceneObject.Add<Canvas>();
        Scenes.Add(Root.SceneObject);
    }

    protected TestHost Host { get; } = new();

    protected RectTransform Root { get; } = RectTransform.Create("Canvas");

    public void Dispose() => Host.Dispose();

    /// <summary>Puts the view on a new object of 200 by 200 with a face; without a parent it is a template.</summary>
    protected static T Build<T>(T view, RectTransform? parent, float x = 0, float y = 0) where T : View
    {
        var rect = parent?.AddChild(typeof(T).Name) ?? RectTransform.Create(typeof(T).Name);
        view.Rect = rect.Place(new Vector2(0.5f), new Vector2(200), new Vector2(x, y));
        view.CG = rect.SceneObject.Add<CanvasGroup>();
        rect.SceneObject.Add<Image>();
        return rect.SceneObject.Add(view);
    }

    protected static T Child<T>(RectTransform parent) where T : Component, new() => parent.AddChild("Child").SceneObject.Add<T>();

    protected static T Fading<T>(T view) where T : View
    {
        view.InAnimation = new FadeAnimator { opacity = 1, speed = FadeTime, ease = Ease.Linear };
        view.OutAnimation = new FadeAnimator { opacity = 0, speed = FadeTime, ease = Ease.Linear, blocksRaycasts = false };
        return view;
    }

    protected static FloatBlenderInfo Steady(float speed) => new() { type = FloatBlenderType.ConstSpeed, speed = speed };

    /// <summary>Builds the view on the canvas and initialises it.</summary>
    protected T Add<T>(T view, float x = 0, float y = 0) where T : View => Build(view, Root, x, y).Where(built => built.Init());

    protected void Record(string name) => _events.Add(name);

    /// <summary>What was recorded since the last call.</summary>
    protected string TakeEvents()
    {
        var events = string.Join(' ', _events);
        _events.Clear();
        return events;
    }
}
