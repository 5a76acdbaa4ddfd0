/*
 * Names written in the game's code are checked against the content they point to, since a misspelt
 * one would otherwise show only in play. The names come from two sources: the string literals read
 * out of the compiled game assembly, and the two lists below for those that cannot be told apart
 * by their form. They are compared with resources that load, and with the objects, animator states
 * and clip events gathered from the scenes and templates.
 */
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace ChordClash.Game.Tests;

/// <summary>The rules reach the data by name. Every such name must lead somewhere.</summary>
public sealed class ContentTests : GameTest
{
    /// <summary>
    /// These are turned into resource paths through Sound, so a new effect must be added here by
    /// hand to be checked.
    /// </summary>
    private static readonly string[] Effects =
    [
        "critical-hit", "strike", "hit2.0-1", "hit2.0-2", "voice", "female-voice", "crash", "explosion", "go-on",
        "2021/knife", "2021/guitar-end", "2021/box-crack", "2021/liveup", "2021/healthup", "2021/transformation",
        "combo-solo/guitar-riff-A", "combo-solo/guitar-riff-B",
        "combo-solo/guitar-solo-A", "combo-solo/guitar-solo-B", "combo-solo/guitar-solo-C",
    ];

    private static readonly string[] TagsAndNames =
    [
        "MainCamera", "floor", "backstageLimit", "fighter", "shadow", "Shadow", "soundtrack", "reference", "leader", "breaking-zone",
        "opposite-train", "rolling-component", "area-1", "area-2", "txtStage", "txtStageIntroduction", "txtCaption", "txtHIScore",
        "txtScoreValue", "lifeGroup", "specialAdvice", "reScaleObject", "stage-part-mark", "player-one",
    ];

    [Fact]
    public void EverySceneAndTemplateLoadsAndEveryNameInTheRulesResolves()
    {
        var objects = EveryObject();
        var animators = objects.SelectMany(sceneObject => sceneObject.Components.OfType<Animator>()).ToList();
        var texts = TextsInTheRules();

        // Prefab paths and portraits are recognised among the literals by their beginning or
        // ending. The range gives 95 character codes, 32 to 126, for which a letter image must
        // exist.
        string[] paths =
        [
            .. texts.Where(text => text.StartsWith("prefabs/")),
            .. Effects.Select(name => new Sound(name).GetResourcePath()),
            .. SoundSequence.BossFight().Append(new Music("game-over")).Select(track => track.GetResourcePath()),
            .. Enumerable.Range(32, 95).Concat([767, 768]).Select(code => new Letter(code).GetResourcePath()),
            .. texts.Where(text => text.EndsWith("-portrait.filtered")).Select(name => "images/records/" + name),
        ];
        Assert.All(paths, path => Assert.NotNull(Game.World.Resources.Load(path)));

        var states = animators.SelectMany(animator => animator.Controller.States).Select(state => state.Name);
        // A literal that begins with a hyphen is only an ending to be joined to a name, so it is
        // not looked up as a state.
        Assert.Empty(texts.Where(text => text is [not '-', ..] && text.EndsWith("-animation")).Except(states));
        Assert.Empty(TagsAndNames.Except(objects.SelectMany(sceneObject => new[] { sceneObject.Tag, sceneObject.Name })));
        // An event in a clip calls a method by name, so the query lists the events that nothing on
        // the animator's object answers. The message names the animator and the method.
        Assert.Empty(
            from animator in animators
            from point in animator.Controller.Clips.SelectMany(clip => clip.Events)
            where !EventCalls.IsAnswered(animator.SceneObject, point.Method)
            select $"{animator}: {point.Method}");
    }

    private static List<string> TextsInTheRules()
    {
        // Reading the assembly's user strings covers each literal in the rules without a list to
        // maintain.
        using var assembly = new PEReader(File.OpenRead(typeof(CharacterBase).Assembly.Location));
        var metadata = assembly.GetMetadataReader();
        List<string> texts = [];
        // The heap's first entry, at offset 0, is the empty one, so the walk starts at 1. The
        // handle after the last string is nil and ends it.
        for (var text = MetadataTokens.UserStringHandle(1); !text.IsNil; text = metadata.GetNextHandle(text))
            texts.Add(metadata.GetUserString(text));
        return texts;
    }

    // The dog can be set up only beside his master.
    private static bool CanBeSetUp(CharacterBase fighter) =>
        fighter is not DobbermanEnemyCharacter || fighter.SceneObject.FindInParents<UnderdogSet>() is not null;

    private List<SceneObject> EveryObject()
    {
        List<SceneObject> roots = [];
        // Each scene is started twice, without and with touch control, since the two may hold
        // different objects.
        foreach (var (scene, touch) in Soak.Scenes.SelectMany(scene => new[] { (scene, false), (scene, true) }))
        {
            Use(new Playthrough(touch: touch)).Start(scene).Step(2);
            new Renderer().Paint(Game.World);
            roots.AddRange(Game.Scene.Roots);
        }

        // A fighter adds event points of his own when he is set up.
        var templates = Game.Content.TemplatePaths.Select(path => (SceneObject)Game.World.Resources.Load(path)!).ToList();
        // Inactive objects are included here and below, because a template may keep parts switched
        // off until they are needed.
        var fighters = templates.SelectMany(template => template.FindAllInChildren<CharacterBase>(includeInactive: true));
        foreach (var fighter in fighters.Where(CanBeSetUp))
            fighter.Setup();
        // The objects are gathered only after the fighters are set up, so whatever the setup adds
        // to them is checked too.
        return [.. roots.Concat(templates).SelectMany(root => root.SelfAndDescendants(includeInactive: true))];
    }
}
