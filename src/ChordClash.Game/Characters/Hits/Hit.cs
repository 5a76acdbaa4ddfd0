namespace ChordClash.Game;

/// <summary>One blow. As a template, it names its spark.</summary>
public sealed class Hit : IPrefabable
{
    public Hit()
    {
    }

    /// <summary>With the action's own damage, kind and score.</summary>
    public Hit(IHitActionCharacter action, IThreat source, IThreat victim)
    {
        (Action, Source, Victim) = (action, source, victim);
        (DamagePercentage, Classification, Score) = (action.Weight, action.Classification, action.GetScore());
    }

    /// <summary>The points that it earns the hero, if he dealt it.</summary>
    public int Score { get; set; }

    public float DamagePercentage { get; set; }

    public IThreat? Source { get; set; }

    public IThreat? Victim { get; set; }

    public IHitActionCharacter? Action { get; set; }

    public HitClassifyEnum Classification { get; set; }

    /// <summary>Which of the two sparks and sounds it makes.</summary>
    public bool Alternate { get; set; }

    public string GetPrefabPath() => "prefabs/fx/hit";

    public string GetSoundName() =>
        Source is IPlayerCharacter { ReaperMode: true } reaper && reaper.CurrentStatus == PlayerOneActionCharacterEnum.CYPHER_COMBO
            ? "2021/knife"
            : Alternate ? "hit2.0-1" : "hit2.0-2";

    public float ConvertWeightToFreezingTime() => Action is null ? 0 : FreezingTimeOf(Action);

    internal static float FreezingTimeOf(IHitActionCharacter action) => action.Weight / 100;
}
