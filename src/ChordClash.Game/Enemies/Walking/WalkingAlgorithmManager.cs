/*
 * Keeps one enemy's current rule and picks it when first asked. GetAlgorithm returns the stored
 * rule if there is one, and otherwise looks at the wave through Choose, which stores its result.
 * ChangeAlgorithm replaces the rule from outside, and Reset drops it so that the next call chooses
 * again. Both Choose and ChangeAlgorithm pass through the forbidden list.
 */
namespace ChordClash.Game;

/// <summary>Chooses an enemy's walking rule: one of a wave comes straight on, and up to three more spread around the hero.</summary>
public sealed class WalkingAlgorithmManager
{
    private const int MostSurrounding = 3;
    private const int ScaleSteps = 5;
    private const float ScaleStep = -0.1f;

    private readonly List<Type> _forbiddenList = [];
    private IWalkingAlgorithm? _currentAlgorithm;

    public bool ForceGotoOpponent { get; set; }

    public float Scale { get; set; } = 1;

    public IWalkingAlgorithm? GetCurrentWalkingAlgorithm() => _currentAlgorithm;

    /// <returns>None only when the enemy cannot be asked: that is logged.</returns>
    public IWalkingAlgorithm? GetAlgorithm(IEnemyCharacter? character, float deltaTime)
    {
        if (_currentAlgorithm is not null)
            return _currentAlgorithm;
        if (character?.CurrentStatus is null)
        {
            Log.Error(new ArgumentNullException(character is null ? "character" : "character.CurrentStatus"));
            return _currentAlgorithm;
        }

        // Neither this rule nor the waiting one below is stored, so the question is put again next
        // frame. The flag counts only while no rule is stored.
        if (ForceGotoOpponent)
            return new GoToOpponentWalkingAlgorithm();

        // Outside a stage there are no waves, and so no wave to wait for.
        if (GlobalContext.GetStageManager()?.GetCurrentStagePart() is not { } part)
            return Choose([]);
        return part.GetCurrentWave() is { } wave ? Choose(wave.EnemyList) : new WaitingForWalkingAlgorithm();
    }

    public void ChangeAlgorithm(IWalkingAlgorithm newAlgorithm) => _currentAlgorithm = Allowed(newAlgorithm);

    public void AddForbiddenAlgorithm(Type type) => _forbiddenList.Add(type);

    /// <summary>
    /// The forbidden list and Scale are kept.
    /// </summary>
    public void Reset()
    {
        _currentAlgorithm?.Reset();
        _currentAlgorithm = null;
        ForceGotoOpponent = false;
    }

    private IWalkingAlgorithm Choose(IEnumerable<IEnemyCharacter> waveMates)
    {
        // Dead and unstarted mates do not count, so a place around the hero frees up when its
        // holder dies. Mates without a rule yet are passed over by the type filters below.
        var taken = waveMates.Where(mate => !mate.IsDead() && mate.HasStarted()).Select(mate => mate.GetCurrentWalkingAlgorithm()).ToList();
        // With five joining in turn and none forbidden, the first goes straight, the next three
        // surround, and the fifth goes straight again.
        bool maySurround = taken.OfType<PythagoreanWalkingAlgorithm>().Any()
            && taken.OfType<SurroundOpponentWalkingAlgorithm>().Count() < MostSurrounding;

        _currentAlgorithm = Allowed(maySurround ? new SurroundOpponentWalkingAlgorithm() : new PythagoreanWalkingAlgorithm());
        // Draws 0 to 4 steps of -0.1, so a manager scale of 1 gives 1, 0.9, 0.8, 0.7 or 0.6.
        _currentAlgorithm.Scale = Scale + Platform.Current.NewRandom().Next(0, ScaleSteps) * ScaleStep;
        return _currentAlgorithm;
    }

    /// <summary>
    /// Matches subclasses and interfaces too, so forbidding IReliesOnFloorDetection bars the
    /// surrounding rule. The straight rule is the fallback even if it is on the list itself.
    /// </summary>
    private IWalkingAlgorithm Allowed(IWalkingAlgorithm algorithm) =>
        _forbiddenList.Exists(type => type.IsInstanceOfType(algorithm)) ? new PythagoreanWalkingAlgorithm() : algorithm;
}
