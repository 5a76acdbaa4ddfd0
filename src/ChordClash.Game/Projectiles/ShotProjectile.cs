namespace ChordClash.Game;

/// <summary>A small projectile with a shadow, whose light blow lands at once, with no hit-stop.</summary>
public abstract class ShotProjectile : ProjectileBase
{
    public const string ShadowTag = "shadow";

    public bool ShowShadow { get; set; }

    protected virtual IHitActionCharacter Shot => MotoEnemyActionCharacterEnum.SHOOTING;

    protected SpriteRenderer Shadow =>
        field ??= SceneObject.FindAllInChildren<SpriteRenderer>().First(sprite => sprite.SceneObject.Tag == ShadowTag);

    public void TranslateShadow(Vector3 increment) => Shadow.SceneObject.Translate(increment);

    protected override void OnStart()
    {
        base.OnStart();
        Shadow.Enabled = ShowShadow;
    }

    /// <summary>Gives the blow to what it struck. False when that cannot take one.</summary>
    protected bool Strike()
    {
        if (HasBeenShocked is not IThreat victim)
            return false;
        ArgumentNullException.ThrowIfNull(Source, "this.Source");
        if (victim.IsKilled())
            return false;
        victim.HitMe(new Hit(Shot, this, victim));
        return true;
    }
}
