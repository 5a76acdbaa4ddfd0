namespace ChordClash.Engine;

/// <summary>A rectangle of a texture, drawn onto a rectangle of art pixels.</summary>
public readonly record struct Quad(
    Texture Texture, PixelRect From, PixelRect To, Tint Tint, Shader Shader = Shader.Sprite, bool FlipX = false, bool FlipY = false);
