/*
 * Checks how templates are registered under a type for an owner group, loaded by a wait that
 * blocks, and given up again. Register is followed by WaitAll before PrefabSingletonFactory is
 * asked for the template, and Unload withdraws one group's claim. Waits are measured on the
 * platform's own clock.
 */
using static ChordClash.Game.OwnerResourceEnum;

namespace ChordClash.Game.Tests;

public sealed class TemplateCacheTests : GameTest
{
    private static readonly PrefabCharacter Thug = new("test/thug"), Spark = new("test/spark");

    public TemplateCacheTests() =>
        Game.Content.AddTemplate("test/thug", () => new SceneObject("thug")).AddTemplate("test/spark", () => new SceneObject("spark"));

    [Fact]
    public void ATemplateThatAStageGaveUpComesBackInASecondGame()
    {
        PrefabCache.Register(typeof(Hit), Spark, SHARED);
        PrefabCache.WaitAll(SHARED);
        // The second round fails if unloading leaves anything behind that keeps the same template
        // from being loaded again.
        for (int game = 0; game < 2; game++)
        {
            PrefabCache.Register(typeof(CharacterBase), Thug, SUBURB);
            PrefabCache.WaitAll(SUBURB);
            Assert.Equal("thug", PrefabSingletonFactory.GetPrefabInstance(Thug).Name);

            PrefabCache.Unload(typeof(CharacterBase), SUBURB);
            Assert.False(PrefabSingletonFactory.IsRegistered(Thug));
        }
    }

    [Fact]
    public void ATemplateStaysWhileAnyGroupClaimsIt()
    {
        PrefabCache.Register(typeof(Hit), Spark, SHARED);
        PrefabCache.WaitAll(SHARED);
        // SUBURB registered nothing, yet its wait claims the template that SHARED loaded, so the
        // Unload below has a claim to withdraw.
        PrefabCache.WaitAll(SUBURB);
        PrefabCache.Unload(typeof(Hit), SUBURB);

        // The type's entry is gone from the cache although the template itself stays, held by
        // SHARED.
        Assert.Null(PrefabCache.Get(typeof(Hit)));
        Assert.True(PrefabSingletonFactory.IsRegistered(Spark));
    }

    [Fact]
    public void AWaitSleepsOnlyForWhatIsPendingAndEveryWaitingGroupClaimsWhatHasCome()
    {
        var start = Game.Platform.Now;
        PrefabCache.WaitAll(SUBURB);
        PrefabCache.Register(typeof(Hit), Spark, SHARED);
        PrefabCache.WaitAll(SHARED);
        PrefabCache.WaitAll(SUBURB);
        // Of the three waits only SHARED's finds something pending and sleeps, for half a second;
        // the other two take no time.
        Assert.Equal(0.5, (Game.Platform.Now - start).TotalSeconds);

        PrefabCache.Unload(typeof(Hit), SHARED);
        Assert.True(PrefabSingletonFactory.IsRegistered(Spark));
    }

    [Fact]
    public void AWaitGivesUpOnAMissingTemplateAfterTenSecondsAndKeepsTheRest()
    {
        var start = Game.Platform.Now;
        PrefabCache.Register(typeof(CharacterBase), new PrefabCharacter("test/missing"), SUBURB);
        PrefabCache.Register(typeof(Hit), Spark, SUBURB);
        PrefabCache.WaitAll(SUBURB);

        // The missing template holds the wait for ten seconds and one more half-second sleep, and
        // the other template is still loaded.
        Assert.Equal(10.5, (Game.Platform.Now - start).TotalSeconds);
        Assert.Contains("TIMEOUT", Assert.Single(TakeErrors()));
        Assert.True(PrefabSingletonFactory.IsRegistered(Spark));
    }
}
