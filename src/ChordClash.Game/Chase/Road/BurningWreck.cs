/*
 * Waits until the ExplosiveObstacle on its object is exploding, then records the paint of the
 * sprites once and recolours them from that record each frame, whatever the state becomes later.
 */
namespace ChordClash.Game;

/// <summary>Chars a vehicle and thins it away while it explodes. The fireball is too small to cover its going.</summary>
public sealed class BurningWreck : Component
{
    private const float CharringTime = 0.4f;
    private const float FadingTime = 0.3f;
    private const float GoneAt = 1;
    private const float Charred = 0.25f;

    private ExplosiveObstacle _explosive = null!;
    private List<(SpriteRenderer Part, Tint Paint)>? _parts;
    private float _burntTime;

    protected override void OnStart() => _explosive = SceneObject.Get<ExplosiveObstacle>();

    protected override void OnFrame()
    {
        if (_parts is null && _explosive.State != ExplosiveObstacleStateEnum.EXPLODING)
            return;
        _parts ??= SceneObject.FindAllInChildren<SpriteRenderer>().ConvertAll(part => (part, part.Tint));
        _burntTime += Time.Delta;
        // Light falls to its floor of 0.25 at 0.3 seconds; alpha stays 1 until 0.7 and reaches 0
        // at 1 second, so at 0.85 it is half.
        float light = MathF.Max(Charred, 1 - _burntTime / CharringTime), alpha = Math.Clamp((GoneAt - _burntTime) / FadingTime, 0, 1);
        foreach (var (part, paint) in _parts)
            part.Tint = new Tint(paint.R * light, paint.G * light, paint.B * light, alpha);
    }
}
