namespace ChordClash.Content;

/// <summary>The lights and fireworks that follow the robots and B.B. as they sleep, wake and fall. They only watch.</summary>
internal static class TowerShow
{
    private const float FadePerStep = 0.05f;
    private const float ConfettiSeconds = 10;
    private const int ConfettiScreens = 3;

    public static SceneObject ChargingLight(Ground lot, SceneObject robotSet)
    {
        var robot = EnemyOf(robotSet);
        return While(() => robot.StartInIdlePosition, Over(robotSet, lot, "charging-light", DrawLayer.Action));
    }

    public static SceneObject[] RoundTheThrone(Ground room, SceneObject bossSet)
    {
        var boss = EnemyOf(bossSet);
        return
        [
            While(() => boss.StartInIdlePosition, Over(bossSet, room, "limelight", DrawLayer.Action)),
            While(() => !boss.StartInIdlePosition, Over(bossSet, room, "pyrotechnics", DrawLayer.Near + 1)),
            While(() => !boss.StartInIdlePosition && boss.IsKilled(), Confetti(bossSet, room)),
        ];
    }

    private static EnemyCharacterBase EnemyOf(SceneObject set) => EnemyRow.FighterOf(set).Get<EnemyCharacterBase>();

    /// <summary>A screen-wide picture, centred on where he starts and just in front of him.</summary>
    private static SceneObject Over(SceneObject set, Ground ground, string name, int drawLayer)
    {
        var picture = Backdrop.Painting("scenery/tower-show/" + name, drawLayer);
        picture.LocalPosition = ground.CornerAt(set.Position.Z - 1) with { X = set.Position.X - StageSpace.ViewWidth / 2 };
        return picture;
    }

    /// <summary>It is stacked above the view, and falls through it once.</summary>
    private static SceneObject Confetti(SceneObject bossSet, Ground room)
    {
        var screen = Vector3.UnitY * Art.Units(Screen.ArtHeight);
        var fall = Art.Moving(ConfettiSeconds, (cloud, seconds) =>
            cloud.LocalPosition = -screen * (ConfettiScreens + 1) * seconds / ConfettiSeconds);
        return new SceneObject("confetti").With(fall)
            .WithChildren(Enumerable.Range(1, ConfettiScreens).Select(storey =>
            {
                var foil = Over(bossSet, room, "confetti", DrawLayer.Front);
                foil.LocalPosition += screen * storey;
                return foil;
            }));
    }

    /// <summary>Fades an effect in while something holds, and out when it no longer does.</summary>
    private static SceneObject While(Func<bool> holds, SceneObject effect)
    {
        var renderers = effect.FindAllInChildren<SpriteRenderer>(includeInactive: true);
        float level = 0;
        var cue = Art.Posing((_, _) =>
        {
            level = Math.Clamp(level + (holds() ? FadePerStep : -FadePerStep), 0, 1);
            effect.Active = level > 0;
            foreach (var renderer in renderers)
                renderer.Tint = Tint.White with { A = level };
        });
        effect.Active = false;
        return new SceneObject("cue").With(cue).WithChildren(effect);
    }
}
