using ChordClash.Studio.Solids;

namespace ChordClash.Studio.Figures;

/// <summary>Turns a look and its moves into pictures.</summary>
public static class Performer
{
    private const float DragPerPixel = 0.07f, MaxDrag = 1.3f, LimbSmearWidth = 12;

    /// <summary>A sheet of clips that face left, as enemies do.</summary>
    public static Sheet Enemy(Look look, params IEnumerable<(string Name, Move Move)> moves) =>
        Sheet.Of(moves.Select(entry => Clip(entry.Name, look, entry.Move, faceLeft: true)));

    public static Clip Clip(string name, Look look, Move move, bool faceLeft = false)
    {
        var keys = move.Posed(pose => AboveFloor(look, pose)).Keys;
        return new Clip(name, move.Loop, [.. keys.AsParallel().AsOrdered().Select((key, i) =>
        {
            var before = i > 0 ? keys[i - 1] : move.Loop ? keys[^1] : key;
            var picture = Model(key.Look ?? look, key, before.Pose, move.Loop ? i * MathF.Tau / keys.Count : i * 1.1f).Render();
            return new Frame(faceLeft ? picture.Mirrored() : picture, key.Ticks, key.Mark);
        })]);
    }

    /// <summary>Adds a posed figure to a model that may hold more, such as the motorcycle under him.</summary>
    public static void Draw(Model model, Look look, Rig rig)
    {
        Anatomy.Draw(model, rig, look);
        foreach (var feature in look.Features)
            feature(model, rig);
        if (!rig.Pose.Unarmed)
            look.Prop?.Draw(model, rig.Held ?? look.Prop.Rest(rig));
    }

    /// <summary>Falls are posed for the standard figure; a longer neck or a broader back would go through the floor.</summary>
    private static Pose AboveFloor(Look look, Pose pose)
    {
        if (pose.Spin == 0)
            return pose;
        var (rig, build) = (new Rig(look, pose), look.Build);
        float crown = rig.Head.At(0, 8, 0).Y - 9 * build.Size, back = rig.Chest.At(0, 26, 0).Y - 8 * build.Size * build.Chest;
        return pose.Shifted(0, MathF.Max(0, -MathF.Min(crown, back)) / (build.Size * build.LegLength));
    }

    private static Model Model(Look look, Key key, Pose before, float phase)
    {
        var earlier = new Rig(look, before);
        var drag = (earlier.Head.Origin - new Rig(look, key.Pose).Head.Origin) * DragPerPixel;
        var rig = new Rig(look, key.Pose, drag * MathF.Min(1, MaxDrag / MathF.Max(drag.Length(), 0.01f)), phase);
        var model = new Model();
        if (key.Blur == Blur.Prop)
            SmearProp(model, look, before, key.Pose);
        else if (key.Blur != Blur.None)
            SmearLimb(model, look, Limb(earlier, key.Blur), Limb(rig, key.Blur));
        // A level arm hides most of its own smear.
        var arm = key.Blur switch { Blur.NearHand => rig.Near, Blur.FarHand => rig.Far, _ => null };
        if (arm?.Forearm.Towards(0, -1, 0).X > 0.95f)
            Flourishes.Rush(model, arm.Grasp.Origin);
        Draw(model, look, rig);
        key.Effect?.Invoke(model, rig);
        return model;
    }

    private static void SmearProp(Model model, Look look, Pose from, Pose to) => model.Smear(look.SmearTint, look.Prop!.SmearWidth, along =>
    {
        var rig = new Rig(look, from.Towards(to, along * 0.9f));
        var place = rig.Held ?? look.Prop.Rest(rig);
        return (place.At(look.Prop.Tip, 0, 0), place.Towards(-look.Prop.Tip, 0, 0));
    });

    /// <summary>A hand or foot swings about its root, so its smear is an arc.</summary>
    private static void SmearLimb(Model model, Look look, (Vector3 Root, Vector3 End) from, (Vector3 Root, Vector3 End) to) =>
        model.Smear(look.SmearTint, LimbSmearWidth * look.Build.Size, along =>
        {
            Vector3 start = from.End - from.Root, end = to.End - to.Root;
            // A hand that comes from behind the body smears only the end of its way.
            along = Vector3.Dot(start, end) < 0 ? float.Lerp(0.6f, 1, along) : along;
            var outwards = Vector3.Normalize(Vector3.Lerp(start, end, along));
            return (Vector3.Lerp(from.Root, to.Root, along) + outwards * float.Lerp(start.Length(), end.Length(), along), -outwards);
        });

    private static (Vector3 Root, Vector3 End) Limb(Rig rig, Blur blur)
    {
        var limbs = blur is Blur.NearHand or Blur.NearFoot ? rig.Near : rig.Far;
        return blur is Blur.NearHand or Blur.FarHand
            ? (limbs.UpperArm.Origin, limbs.Hand.At(0, -9, 0)) : (limbs.Thigh.Origin, limbs.Foot.At(4, -7, 0));
    }
}
