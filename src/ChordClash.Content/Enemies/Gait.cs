namespace ChordClash.Content;

/// <summary>Plays a walk by the ground covered, so that his feet keep their grip as an enemy dawdles, hurries or backs away.</summary>
internal sealed class Gait(AnimationClip walk, AnimationClip stand)
{
    // The units a tick that the enemies' walks are timed for.
    private const float Pace = 0.25f;

    // On the screen, a step into the picture is half as long as one across it.
    private const float DepthShare = 0.5f;

    // Anything longer is no step: he was moved while another clip played.
    private const float LongestStep = 3;

    private const int TicksToSettle = 8;

    private Vector3 _last;
    private float _tick;
    private int _stillTicks;

    public void Step(SceneObject fighter)
    {
        var moved = fighter.Position - _last;
        _last = fighter.Position;
        float distance = new Vector2(moved.X, moved.Z * DepthShare).Length();
        _stillTicks = distance > 0 ? 0 : _stillTicks + 1;
        if (distance < LongestStep)
        {
            // He is drawn facing left. A step that is mostly sideways counts as one forwards.
            bool isBacking = moved.X * MathF.Sign(fighter.Scale.X) > distance / 2;
            _tick = (_tick + (isBacking ? -distance : distance) / Pace + walk.Ticks) % walk.Ticks;
        }

        bool isWalking = _stillTicks < TicksToSettle;
        fighter.Get<SpriteRenderer>().Sprite = isWalking ? walk.SpriteAt(_tick) : stand.SpriteAt(_stillTicks % stand.Ticks);
    }
}
