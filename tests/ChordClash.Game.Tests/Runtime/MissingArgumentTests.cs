/*
 * Hands a null, or an object that was never set up, to a range of the game's calls and checks
 * which name the ArgumentNullException carries. The table pairs that name with a delegate, and the
 * theory runs one pair at a time. A last test covers an animation call that writes the missing
 * animator to the error log and returns as usual.
 */
namespace ChordClash.Game.Tests;

public sealed class MissingArgumentTests : GameTest
{
    /// <summary>
    /// Each call sits in a delegate, so that building the table throws nothing, and the casts on
    /// null choose between overloads. Names that begin with "this." stand for a member left unset
    /// on the object itself, not for a parameter.
    /// </summary>
    public static TheoryData<string, Action> Calls => new()
    {
        { "stagePart", () => GlobalContext.SetStage(null!, new StageManagerFactory()) },
        { "camera", () => GlobalContext.InitializeDeadZone(null!) },
        { "camera", () => _ = new DeadZone((ICamera)null!, GlobalContext.DEAD_ZONE_SIZE) },
        { "deadZone", () => _ = new DeadZone((DeadZone)null!, GlobalContext.DEAD_ZONE_SIZE) },
        { "camera", () => _ = new BlindRangeInfo(null!) },
        { "other", () => new GeoPoint(1, 2).GetHypotenuse(null!) },
        { "type", () => PrefabCache.Register(null!, new PrefabCharacter("test/any"), OwnerResourceEnum.SHARED) },
        { "prefabable", () => PrefabCache.Register(typeof(Hit), null!, OwnerResourceEnum.SHARED) },
        { "type", () => PrefabCache.Get(null!) },
        { "prefabable", () => PrefabSingletonFactory.IsRegistered(null!) },
        { "prefabable", () => PrefabSingletonFactory.GetPrefabInstance(null!) },
        { "resource", () => ResourceSingletonFactory.GetResourceInstance<AudioClip>(null!) },
        { "audioSource", () => _ = new AudioSourceFactoryImpl(null!) },
        { "sound", () => new SoundPlayer(new AudioSource()).Register((Sound)null!) },
        { "this.Name", () => new Sound().GetResourcePath() },
        { "paper", () => new FontRenderer().WriteDown("A", null!) },
        { "this._observableObject", () => new EventController().Scan(0) },
        { "key", () => AnimationClipUtil.GetClip("", null!) },
        { "animator", () => AnimationClipUtil.RegisterTimingClipEvent(null!, "clip", "Function", 2) },
    };

    [Theory]
    [MemberData(nameof(Calls))]
    public void AMissingArgumentIsNamed(string name, Action call) => Assert.Equal(name, Assert.Throws<ArgumentNullException>(call).ParamName);

    [Fact]
    public void AnEventPointWithoutAnAnimatorIsOnlyLogged()
    {
        // An exception here would fail the test, whereas RegisterTimingClipEvent in the table
        // above throws for the same null.
        AnimationClipUtil.RegisterEndingClipEvent(null!, "recover-animation", "PutYourSelfStanded");
        Assert.Contains("animator", Assert.Single(TakeErrors()));
    }
}
