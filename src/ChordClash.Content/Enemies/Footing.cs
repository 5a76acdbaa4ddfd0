namespace ChordClash.Content;

/// <summary>Where the rules take a kind's position and its shadow to be, so that both can be drawn on the floor.</summary>
internal sealed class Footing(Func<FighterTemplate, FighterTemplate> fit, float slack = 0)
{
    public static readonly Footing Waist = new(body => body);

    /// <summary>A little under the floor, with the shadow that much above.</summary>
    public static readonly Footing Feet = new(body => body with { Lift = -4, ShadowLift = 0 });

    public static readonly Footing Twin =
        new(body => body with { Lift = body.Waist - TwinSisterEnemyCharacter.ShadowLift, ShadowLift = 0 });

    public static Footing Above(float lift) => new(body => body with { Lift = lift });

    /// <param name="slack">How far the rules may raise it above its ground while it is still meant to be on the floor.</param>
    public static Footing Fixed(float groundY, float shadowY, float slack = 0) =>
        new(body => body with { Lift = groundY - StageSpace.FloorY, ShadowLift = shadowY - StageSpace.FloorY }, slack);

    public SceneObject Build(FighterTemplate template, Component enemy)
    {
        var body = fit(template);
        if (slack > 0 && body.Lift is { } lift)
        {
            foreach (var clip in body.Controller.Clips)
                clip.Motion += (fighter, _) => TakeUpSlack(fighter, lift);
        }

        return body.Build(enemy);
    }

    private void TakeUpSlack(SceneObject fighter, float lift)
    {
        float raised = Math.Clamp(fighter.Position.Y - lift - StageSpace.FloorY, 0, slack);
        fighter.Get<SpriteRenderer>().Offset = new Vector2(0, -lift - raised);
    }
}
