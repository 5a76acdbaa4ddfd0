/*
 * Pins down the order and timing of the scene's life: creation, start, frame callbacks,
 * destruction, scene swaps and asset loads, along with transforms and look-ups. Most tests place
 * probed objects, step the world and compare the journal, which Step empties after reading. An
 * assertion on Journal itself comes before the next Step and shows what happened inside the call
 * just made.
 */
namespace ChordClash.Engine.Tests;

public sealed class SceneTests : EngineTest
{
    [Fact]
    public void AFrameRunsStartsThenContactsThenParentsBeforeChildrenThenAnimatorsThenTheInterface()
    {
        var ping = new Animator(AnimatorController.Playing(new AnimationClip("clip", 1).AddEvent(0, "Ping")));
        var parent = Probed("a", new Body(), new BoxVolume(), ping).WithChildren(Probed("b"));
        // The wall has no probe, so only a's side of the contact shows in the journal; a brings
        // the body that the contact needs.
        Content.AddScene("next", scene => scene.Add(parent, new SceneObject("wall").With(new BoxVolume())));
        World.LoadScene("next");

        // The scene is swapped in after the frame's callbacks, so the first step only creates its
        // objects, and their starts wait for the second.
        Assert.Equal("a.create b.create", Step());
        Assert.Equal("a.start b.start a.enter a.frame b.frame a.ping a.interface b.interface", Step());
    }

    [Fact]
    public void AnInactiveObjectIsCreatedInsideTheCallThatFirstActivatesIt()
    {
        var sleeper = Probed("a");
        sleeper.Active = false;
        Place(sleeper);
        Assert.Equal("", Step());

        sleeper.Active = true;
        Assert.Equal(["a.create"], Journal);
        // Switching off and on again must not create twice. The journal has not been cleared since
        // the first activation, so Step still returns that one a.create, followed by the start.
        sleeper.Active = false;
        sleeper.Active = true;
        Assert.Equal("a.create a.start", Step(only: "create start"));
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrameAndLeavesARecognisableCorpse()
    {
        var doomed = Place(Probed("a").WithChildren(Probed("b")));
        var probe = doomed.Get<Probe>();
        bool wasThereAfterwards = false;
        // The second Destroy must add nothing, and the probe must still answer for its position
        // within the same callback. The interface callbacks of that step still run; the destroy
        // entries follow, parent first, and only then does reading the position throw.
        probe.EachFrame = () =>
        {
            doomed.Destroy();
            doomed.Destroy();
            wasThereAfterwards = !probe.IsDestroyed && probe.Position == Vector3.Zero;
        };

        Assert.Equal("a.interface b.interface a.destroy b.destroy", Step(2, only: "interface destroy"));
        Assert.True(wasThereAfterwards);
        Assert.True(probe.IsDestroyed);
        Assert.Throws<DestroyedException>(() => probe.Position);
        Assert.Empty(World.Scene.Roots);
    }

    [Fact]
    public void ADestroyedComponentLeavesItsObjectBehind()
    {
        var owner = Place(Probed("a", new Body()));
        // Asked for between steps, the removal still lets the probe have one more frame. The
        // second step adds nothing, and the object keeps its Body.
        owner.Get<Probe>().DestroyComponent();

        Assert.Equal("a.frame a.destroy", Step(2, only: "frame destroy"));
        Assert.IsType<Body>(Assert.Single(owner.Components));
        Assert.False(owner.IsDestroyed);
    }

    [Fact]
    public void AnExceptionEndsOnlyItsOwnCallback()
    {
        // The exception is caught and logged for this callback alone, so b still gets its frame;
        // Errors is filled by the listener that EngineTest sets up.
        Place(Probed("a")).Get<Probe>().EachFrame = () => throw new InvalidOperationException("boom");
        Place(Probed("b"));

        Assert.Equal("a.frame b.frame", Step(only: "frame"));
        Assert.Equal(["InvalidOperationException: boom"], Errors);
    }

    [Fact]
    public void ATemplateGetsNoCallbacksAndItsCopiesHaveOnlyTheAuthoredValues()
    {
        Content.AddTemplate("thing", () => Probed("thing").WithChildren(new SceneObject("child") { LocalPosition = new Vector3(0, 2, 0) }));
        var template = (SceneObject)World.Resources.Load("thing")!;
        // Changes the template after it was made; the copy's empty tag shows that copies do not
        // take on such changes. The child's own height of 2 is added to the place given, hence (5,
        // 2, 0).
        template.Tag = "changed";
        Assert.Equal("", Step());

        var copy = template.Instantiate(new Vector3(5, 0, 0));
        Assert.Equal(["thing.create"], Journal);
        Assert.Equal("", copy.Tag);
        Assert.Equal(new Vector3(5, 2, 0), copy.FindChild("child")!.Position);
        Assert.Null(World.Resources.BeginLoad("nothing").Asset);
    }

    /// <summary>A stage's templates, all made in the step that asked for them, held the transition screen's picture.</summary>
    [Fact]
    public void LoadsBegunAheadAreMadeOneAStepOrAtOnceWhenAskedFor()
    {
        List<string> made = [];
        string[] paths = ["a", "b", "c"];
        foreach (string path in paths)
        {
            Content.AddTemplate(path, () =>
            {
                made.Add(path);
                return new SceneObject(path);
            });
        }

        var requests = Array.ConvertAll(paths, World.Resources.BeginLoad);
        Assert.Empty(made);

        Step();
        Assert.Equal(["a"], made);
        Assert.Equal((true, false), (requests[0].IsDone, requests[1].IsDone));
        // Reading Asset makes c at once, ahead of b, which is still waiting. The two steps after
        // that make only b, since c is not made again.
        Assert.Equal("c", ((SceneObject)requests[2].Asset!).Name);
        Step(2);
        Assert.Equal(["a", "c", "b"], made);
        Assert.Same(requests[1].Asset, World.Resources.BeginLoad("b").Asset);
    }

    [Fact]
    public void ASceneCanBeReloadedAndReportsBackAfterTheSwap()
    {
        Content.AddScene("level", scene => scene.Add(Probed("a")));
        World.LoadScene("level");
        Step(2);

        World.LoadScene("level", loaded: () => Journal.Add("loaded"));
        // The old scene runs its whole frame before it is destroyed, and the callback comes after
        // the new scene's objects are created.
        Assert.Equal("a.frame a.interface a.destroy a.create loaded", Step());
    }

    [Fact]
    public void MovesIgnoreScaleAndANewParentKeepsTheWorldPosition()
    {
        var child = new SceneObject("child") { LocalPosition = new Vector3(1, 0, 0) };
        var mirrored = Place(new SceneObject("parent") { Scale = new Vector3(-2, 1, 1) }.WithChildren(child));
        // The child starts at 1 * -2 = -2 in the world, and the move takes it to 3; scaled by the
        // parent, the move would end at -12.
        child.Translate(5, 0, 0);
        Assert.Equal(3, child.Position.X);

        child.SetParent(Place(new SceneObject("other") { Position = new Vector3(10, 0, 0) }));
        mirrored.Translate(100, 0, 0);
        // Keeping world x at 3 under a parent at 10 makes the local x -7. The old parent's move of
        // 100 no longer carries the child.
        Assert.Equal((3, -7), (child.Position.X, child.LocalPosition.X));
    }

    [Fact]
    public void LookUpsGoDepthFirstAndPassOverInactiveObjectsUnlessAsked()
    {
        var root = new SceneObject("root").WithChildren(
            new SceneObject("hidden") { Active = false }.With(new Body()),
            new SceneObject("first").WithChildren(new SceneObject("deep").With(new Body())),
            new SceneObject("second").With(new Body()));

        // Going breadth first would find second before deep, which lies one level lower. The body
        // under hidden comes first in the tree but counts only when inactive objects are asked
        // for.
        Assert.Equal(["deep", "second"], root.FindAllInChildren<Body>().Select(body => body.SceneObject.Name));
        Assert.Equal("hidden", root.GetInChildren<Body>(includeInactive: true).SceneObject.Name);
    }
}
