namespace Velmora.Engine;

/// <summary>Something that a canvas draws in its object's box.</summary>
public abstract class Graphic : Component
{
    private protected Graphic() { }

    /// <summary>Its colour or tint.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The opacity of its colour.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Whether its box stops the pointer, as a panel should. Controls do so without it.</summary>
    public bool BlocksPointer { get; set; }

    internal abstract void Draw(DrawList list, in Pen pen);
}
