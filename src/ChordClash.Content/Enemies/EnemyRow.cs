namespace ChordClash.Content;

/// <summary>One kind of enemy as the scenes get it: its rules, its sheet in "characters", and its body.</summary>
internal sealed record EnemyRow(string Sheet, Func<OnFootEnemyCharacter> Create, string? Path = null)
{
    public Footing Footing { get; init; } = Footing.Waist;

    public Vector3 Box { get; init; } = FighterTemplate.PlainBox;

    public string Shadow { get; init; } = FighterTemplate.PlainShadow;

    /// <summary>The event point of each clip whose blow is not the ordinary one, and so lands at once.</summary>
    public Dictionary<string, string> Blows { get; } = [];

    /// <summary>Whatever its controller needs besides what its clip table says.</summary>
    public Action<Moveset>? Touches { get; init; }

    public static SceneObject FighterOf(SceneObject root) => root.FindChild(CharacterBase.FighterName)!;

    /// <summary>Switched off, so that a copy is not set up before its wave has given it its index.</summary>
    public SceneObject Template()
    {
        var root = At(0, 0);
        root.Active = false;
        return root;
    }

    /// <summary>Standing on a floor. The root is where a stage would set it down; the fighter carries the difference.</summary>
    public SceneObject At(float x, float z, float floorY = StageSpace.FloorY)
    {
        var enemy = Create();
        var moves = EnemyMoves.Controller(this, enemy.Kind.Clips);
        var body = new FighterTemplate(Sheet, moves) { Box = Box, Lean = FighterTemplate.EnemyLean, Shadow = Shadow };
        var root = Footing.Build(body, enemy);
        float offset = root.Position.Y - enemy.GetLandingYPosition();
        root.Position = new Vector3(x, enemy.GetLandingYPosition() + floorY - StageSpace.FloorY, z);
        foreach (var child in root.Children)
            child.Translate(0, offset, 0);
        return root;
    }
}
