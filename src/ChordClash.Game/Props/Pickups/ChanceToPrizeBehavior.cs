/*
 * Looks up a breakable prop at creation and polls it each frame. On the first frame its state is
 * no longer GOOD, one item is chosen by Chance and its pop-up is scheduled half a second ahead, on
 * the schedule that the same frame method scans.
 */
namespace ChordClash.Game;

/// <summary>Makes a pickup pop out of the breakable prop on or under its object, once that has broken.</summary>
public sealed class ChanceToPrizeBehavior : Component
{
    private const float DropDelay = 0.5f;
    private const float DropInFront = 6;

    private readonly Schedule _schedule = new();
    private BreakableStuffManager? _breakableStuffManager;
    private bool _hasPrized;

    public enum ChanceEnum
    {
        NEVER,
        RANDOM,
        ALLWAYS_COIN,
        ALLWAYS_AID_KIT,
    }

    public ChanceEnum Chance { get; init; }

    protected override void OnCreate() => _breakableStuffManager = SceneObject.FindInChildren<BreakableStuffManager>();

    protected override void OnFrame()
    {
        _schedule.Scan(Time.Delta);
        if (!_hasPrized && _breakableStuffManager is { StuffState: not GenericStuffStateEnum.GOOD })
            Drop();
    }

    private void Drop()
    {
        // The prop stays broken on later frames, so this flag is what keeps the drop to one.
        _hasPrized = true;
        // NoneCollectibleItem must stop here, because its prefab path throws. Any other item is
        // only a template, from which PopUp places a new instance.
        if (GetRandomItem() is not NoneCollectibleItem and var item)
            _schedule.Register(DropDelay, () => item.PopUp(Position - Vector3.UnitZ * DropInFront));
    }

    private CollectibleItemBase GetRandomItem() => Chance switch
    {
        ChanceEnum.NEVER => new NoneCollectibleItem(),
        ChanceEnum.ALLWAYS_COIN => new CoinExtraLife(),
        ChanceEnum.ALLWAYS_AID_KIT => new FirstAidKit(),
        _ => throw new NotSupportedException(Chance.ToString()),
    };
}
