/*
 * Sums up a run by comparing the world with what the last call to Look kept, which is how new
 * scenes, deaths and lost lives are found; it therefore has to be called after each step. Health,
 * places, texts and the score also go into one running hash, where the order in which components
 * are met counts as well as their values.
 */
namespace ChordClash.Playtest;

/// <summary>What has happened in a run, gathered by looking at the world after every step.</summary>
public sealed class Census
{
    /// <summary>
    /// Enemies already counted in this scene. A killed one may still be among the live components
    /// at later steps, and Add is true only the first time.
    /// </summary>
    private readonly HashSet<CharacterBase> _fallen = [];
    private Scene? _scene;
    private (PlayerPersonalID? Record, int Lives) _player;

    public List<string> Scenes { get; } = [];

    /// <summary>Enemies killed, by scene.</summary>
    public OrderedDictionary<string, int> Defeated { get; } = [];

    public int LivesLost { get; private set; }

    public int Score { get; private set; }

    /// <summary>Covers the state of every frame so far.</summary>
    public ulong Hash { get; private set; } = 14695981039346656037;

    public void Look(World world)
    {
        if (_scene != world.Scene)
        {
            _scene = world.Scene;
            Scenes.Add(_scene.Name);
            _fallen.Clear();
        }

        var components = _scene.LiveComponents;
        for (int i = 0; i < components.Count; i++)
            Look(components[i], _scene.Name);
        LookAtPlayer();
    }

    private void Look(Component component, string scene)
    {
        switch (component)
        {
            // A character is caught here first, so only what HealthOf gives goes into the hash for
            // him, even if he also holds a sprite.
            case CharacterBase character:
                if (character is IEnemyCharacter && character.IsKilled() && _fallen.Add(character))
                    Defeated[scene] = Defeated.GetValueOrDefault(scene) + 1;
                Mix(Trace.HealthOf(character));
                break;
            case ISpriteHolder { Sprite: { } sprite }:
                var place = component.Position;
                foreach (float number in (ReadOnlySpan<float>)[place.X, place.Y, place.Z, sprite.Rect.X, sprite.Rect.Y])
                    Mix(number);
                break;
            case Label label:
                foreach (char letter in label.Text)
                    Mix(letter);
                break;
        }
    }

    private void LookAtPlayer()
    {
        if (GlobalContext.PlayerOneData is not { } record)
            return;
        // A different record is a new player, whose lives are not compared with the last one's.
        // Going from 3 to 2 adds one; a life gained, from 2 to 3, adds nothing.
        if (record == _player.Record)
            LivesLost += Math.Max(0, _player.Lives - record.LifeCount);
        (_player, Score) = ((record, record.LifeCount), record.Score);
        Mix(Score);
    }

    // The library's hash codes differ from one process to the next; FNV-1a does not.
    private void Mix(float number) => Hash = (Hash ^ BitConverter.SingleToUInt32Bits(number)) * 1099511628211;
}
