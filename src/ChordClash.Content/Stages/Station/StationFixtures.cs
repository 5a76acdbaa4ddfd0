using static ChordClash.Game.ElevatorManager;
using Wall = ChordClash.Game.BreakableWallEventControllerManager;

namespace ChordClash.Content;

/// <summary>The concourse's moving parts.</summary>
internal static class StationFixtures
{
    private const float WallRow = 194;
    private const float InsideRow = 188;
    private const float GuestRow = 212;
    private const float GateRayHeight = 20;
    private const int FigureLayer = DrawLayer.Near + 1;
    private const int DoorLayer = DrawLayer.Near + 2;
    private const int SteppedOutLayer = DrawLayer.Near + 3;

    private static readonly Vector3 DoorSize = new(36, 44, 8);

    // Taller than any leap, so that nobody comes down on top of it.
    private static readonly Vector3 CabinetSize = new(14, 300, 2);

    /// <summary>A row of ticket gates. Each watches the lane in front of it, so no way through is silent.</summary>
    public static SceneObject Barrier(params Vector3[] places) =>
        new SceneObject("barrier").WithChildren([.. places.Select(TicketGate), .. places.Select(Cabinet)]);

    public static SceneObject CrackedWall(Ground ground, float column)
    {
        const string SheetPath = "props/cracked-wall";
        var sheet = Art.Sheet(SheetPath);
        var controller = AnimatorController.Playing(sheet.Clip("stand"));
        var broken = controller.Add(sheet.Clip("broken")).When((AnimatorParameters.State, (int)GenericStuffStateEnum.BROKEN)).Clip;
        var wall = Doorway("cracked-wall", new Wall(), controller, ground, column, Wall.GuestOffset);
        var stepOut = Figure(wall, "maintenance-guy", ground, Wall.GuestAt - Wall.BreaksAt, firstBrightness: 0.1f);
        var dust = new SceneObject("dust") { Active = false, LocalPosition = ground.At(column, WallRow) - wall.Position }
            .With(new SpriteRenderer(), Art.Playing(SheetPath, "dust"));
        broken.Motion = (_, seconds) =>
        {
            dust.Active = true;
            stepOut(seconds);
        };
        return wall.WithChildren(dust);
    }

    public static SceneObject Elevator(Ground ground, float column)
    {
        var sheet = Art.Sheet("props/elevator");
        var controller = new AnimatorController();
        controller.Add(sheet.Clip("waiting")).When((AnimatorParameters.State, (int)ElevatorStatusEnum.WAITING));
        controller.Add(sheet.Clip("working")).When((AnimatorParameters.State, (int)ElevatorStatusEnum.WORKING));
        var opening = controller.Add(sheet.Clip("opening")).When((AnimatorParameters.State, (int)ElevatorStatusEnum.OPENNIG)).Clip;
        var elevator = Doorway("elevator", new ElevatorManager(), controller, ground, column, GuestOffset);
        var stepOut = Figure(elevator, "punk", ground, GuestAt - OpensAt, firstBrightness: 0.6f);
        opening.Motion = (_, seconds) => stepOut(seconds);
        return elevator;
    }

    private static SceneObject TicketGate(Vector3 at)
    {
        var sheet = Art.Sheet("props/ticket-gate");
        var controller = AnimatorController.Playing(sheet.Clip("stand"));
        controller.Add(sheet.Clip("throw")).On(AnimatorParameters.Throw).Then("stand");
        return new SceneObject("ticket-gate") { LocalPosition = at + Vector3.UnitY * GateRayHeight }
            .With(new TicketGateManager(), new SpriteRenderer { Offset = new Vector2(0, -GateRayHeight) }, new Animator(controller))
            .WithChildren(Prop.Shadow("shadow-64", at.Y));
    }

    /// <summary>Keeps the hero out of a gate. It goes on leaving the view, or it would stop the enemies who come from there.</summary>
    private static SceneObject Cabinet(Vector3 at) => new SceneObject("cabinet") { LocalPosition = at }.With(
        new Obstacle { ObstacleAlgorithmEnum = ObstacleAlgorithmEnum.BLOCKING },
        new BoxVolume { Size = CabinetSize, Centre = Vector3.UnitY * CabinetSize.Y / 2 },
        Art.Posing((cabinet, _) => cabinet.Active = at.X > cabinet.Scene!.Camera!.Position.X - StageSpace.ViewWidth / 2));

    // Its guest is put down a long way in front of it, so it stands that far behind the wall and only its picture is on the wall.
    private static SceneObject Doorway(
        string name, Component rules, AnimatorController looks, Ground ground, float column, float guestOffset)
    {
        var at = ground.At(column, GuestRow) + Vector3.UnitZ * guestOffset;
        var offset = new Vector2(0, (ground.At(column, WallRow).Z - at.Z) * Camera.RisePerDepth);
        var renderer = new SpriteRenderer { Layer = DoorLayer, Offset = offset };
        return new SceneObject(name) { LocalPosition = at }.With(rules, new BoxVolume { Size = DoorSize }, renderer, new Animator(looks));
    }

    /// <summary>Adds a picture of the guest, and returns the motion that walks it out to where the real one then takes its place.</summary>
    /// <remarks>
    /// Past the threshold it is drawn over its doorway, whose light and rubble on the floor would otherwise wash out its feet.
    /// </remarks>
    private static Action<float> Figure(SceneObject doorway, string character, Ground ground, float seconds, float firstBrightness)
    {
        var renderer = new SpriteRenderer { Layer = FigureLayer };
        var figure = new SceneObject("figure") { Active = false }.With(renderer, Art.Playing($"characters/{character}", "walk-animation"));
        doorway.WithChildren(figure);
        float fromZ = ground.At(0, InsideRow).Z - doorway.Position.Z, toZ = ground.At(0, GuestRow).Z - doorway.Position.Z;
        float threshold = MathF.Sqrt((WallRow - InsideRow) / (GuestRow - InsideRow));
        return elapsed =>
        {
            float progress = elapsed / seconds, brightness = float.Lerp(firstBrightness, 1, progress);
            figure.Active = progress < 1;
            figure.LocalPosition = Vector3.UnitZ * float.Lerp(fromZ, toZ, progress * progress);
            renderer.Layer = progress < threshold ? FigureLayer : SteppedOutLayer;
            renderer.FlipX = PlayerOneCharacter.PlayerOne is PlayerOneCharacter { IsDestroyed: false } hero && hero.X > doorway.Position.X;
            renderer.Tint = new Tint(brightness, brightness, brightness);
        };
    }
}
