using Tromboll.Playtest.Saves;

namespace Tromboll.Game.Tests.Data.Saves;

/// <summary>Runs alone: beside the other tests it would take several times as long.</summary>
[CollectionDefinition(nameof(SaveMutationTests), DisableParallelization = true)]
[Collection(nameof(SaveMutationTests))]
public sealed class SaveMutationTests
{
    private const int Mutations = 250;
    private const int PlayedEvery = 125;

    /// <summary>
    /// Each throws on a hang, a logged error, a live progress that breaks a rule, or a backup not offered or not put back.
    /// Loading is quick and playing is not, so a level is played from a share of them; the playtest tool plays from all.
    /// </summary>
    [Fact]
    public void A_save_with_any_one_byte_changed_is_loaded_soundly_or_gives_way_to_its_backup()
    {
        var mutations = new SaveMutations(SaveSamples.Real);

        var outcomes = Enumerable.Range(0, Mutations).Select(number => mutations.Try(number, play: number % PlayedEvery == 0));

        Assert.Equal([SaveMutations.Outcome.Loaded, SaveMutations.Outcome.Restored], outcomes.Distinct().Order());
    }
}
