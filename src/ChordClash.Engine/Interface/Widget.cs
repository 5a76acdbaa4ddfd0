/*
 * Gives drawable components their colour and canvas, both resolved through the object's parents on
 * each read.
 */
namespace ChordClash.Engine;

/// <summary>Something drawn on a canvas.</summary>
public abstract class Widget : Component
{
    public Tint Tint { get; set; } = Tint.White;

    public Canvas Canvas => CanvasOf(SceneObject);

    /// <summary>Its tint, faded by the panels above it.</summary>
    public Tint ShownTint
    {
        get
        {
            float alpha = Tint.A;
            // The walk starts at the widget's own object, so a panel there counts too: tint alpha
            // 0.5 under panels of 0.5 and 0.8 shows 0.2.
            for (var above = SceneObject; above is not null; above = above.Parent)
                alpha *= above.Find<Panel>()?.Alpha ?? 1;
            return Tint with { A = alpha };
        }
    }

    internal static Canvas CanvasOf(SceneObject owner) =>
        owner.FindInParents<Canvas>() ?? throw new InvalidOperationException($"\"{owner.Name}\" is under no canvas.");

    internal abstract void Draw(DrawList list);
}
