namespace ChordClash.Game;

// Smoke, then the explosion, then its blows.
public partial class ExplosiveObstacle
{
    private const float ReachPerWidth = 1.1f;
    private const float BlastWeight = 100;
    private const int DegreesBetweenRays = 10;

    private SceneObject? _smokeObject;
    private SceneObject? _explosionObject;
    private bool _isCollapsing;

    public override void Die()
    {
        if (_isCollapsing)
            return;
        _isCollapsing = true;
        State = ExplosiveObstacleStateEnum.SMOKING;
        _smokeObject = CreateEffect(new Smoke(), Position);
        _endingSmokeSchedule.Register(LengthOf(_smokeObject), () =>
        {
            Remove(ref _smokeObject);
            ThrowExplosion();
        });
    }

    /// <summary>Starts the explosion, in place of any that is under way.</summary>
    public void ThrowExplosion()
    {
        State = ExplosiveObstacleStateEnum.EXPLODING;
        GlobalContext.RegisterCameraShaking();
        _soundPlayer.Play(SoundNames.Explosion);
        Remove(ref _explosionObject);
        _explosionObject = CreateEffect(ExplosionFactory.GetExplosion(this), Position);
        _endingExplosionSchedule.Reset().Register(LengthOf(_explosionObject), () =>
        {
            Remove(ref _explosionObject);
            HitCloseObjects();
            State = ExplosiveObstacleStateEnum.DONE;
            SceneObject.Destroy();
        });
    }

    /// <summary>How far the blast reaches to either side.</summary>
    protected virtual float GetExplosionArea() => GetWidth() * ReachPerWidth;

    protected override void OnDestroy()
    {
        Remove(ref _smokeObject);
        Remove(ref _explosionObject);
    }

    private static float LengthOf(SceneObject effect) => effect.GetInChildren<Animator>().StateLength;

    private static void Remove(ref SceneObject? effect)
    {
        effect?.Destroy();
        effect = null;
    }

    private void HitCloseObjects()
    {
        foreach (var threat in FindCloseThreats())
        {
            threat.EnqueueExplosionHit(new Hit
            {
                Action = new HitActionCharacter(state: -1, requiresFocus: true, isCombo: false, BlastWeight, HitClassifyEnum.EXPLOSION),
                Classification = HitClassifyEnum.EXPLOSION,
                Source = this,
                Victim = threat,

                // A crate takes the blow as it comes, and its health refuses one without damage.
                DamagePercentage = BlastWeight,
            });
        }
    }

    // Each ray is as long as its sideways part, so the blast is two lobes and spares what stands straight in front or behind.
    private List<IThreat> FindCloseThreats()
    {
        List<IThreat> threats = [];
        for (int degrees = 0; degrees < 360; degrees += DegreesBetweenRays)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            var struck = Rays.Cast(Position, new Vector3(sin, 0, cos), MathF.Abs(sin * GetExplosionArea()), Contacts.FightMask);
            if (struck?.Volume.SceneObject.Find<IThreat>() is { } threat && !threats.Contains(threat))
                threats.Add(threat);
        }

        return threats;
    }
}
