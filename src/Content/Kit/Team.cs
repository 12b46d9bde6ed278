namespace Varnok.Content;

/// <summary>Whose colours a model wears. The values are the sides' player ids.</summary>
public enum Team
{
    Player,
    Enemy,
}
