/*
 * Checks a character's live points and the conditions for an upgrade, both on the rig's progress.
 * The first test changes the points twice and also watches a visible challenge, which is told when
 * healing overflows; the second sets cards and coins relative to the real price of rank 2.
 */
namespace Tromboll.Game.Tests.Data.Player;

public sealed class CharacterTests : IDisposable
{
    private readonly SessionRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Theory]
    [InlineData("Pomella", -30, 30, 100, false)]
    [InlineData("Pomella", -30, 31, 100, true)]
    [InlineData("Brindy", -30, 31, 100, false)]
    [InlineData("Pomella", -100, 50, 0, false)]
    [InlineData("Pomella", -99, -20, 0, false)]
    public void Live_points_are_capped_and_the_fallen_stay_down(string name, int first, int second, int left, bool overflowed)
    {
        var challenge = NewChallengesController.GetVisibleChallenges()[0];
        var character = _rig.Progress.GetCharacter(name)!;
        // Fixes the maximum at 100 whatever the table says; Reset must follow so that the current
        // points start from it. After -30, healing 30 lands exactly on 100, while 31 would make
        // 101: it is capped, and flagged for Pomella but not for Brindy.
        character.CurrentRank = character.CurrentRank with { LivePoints = 100 };
        character.Reset(sessionReset: true);

        character.UpdateLivePoints(first);

        // The second change tells a wounded character from a fallen one: 50 points after -100
        // still leave 0.
        Assert.Equal(left, character.UpdateLivePoints(second));
        Assert.Equal((left == 0, overflowed), (character.SessionDead, challenge.characterFullyHealed));
    }

    [Theory]
    [InlineData(1, 0, 0, true), InlineData(1, -1, 0, false), InlineData(1, 0, -1, false), InlineData(10, 999, 99_999, false)]
    public void An_upgrade_needs_a_next_rank_and_its_full_price(int rank, int spareCards, int spareCoins, bool upgradeable)
    {
        // The price for character 1 to reach rank 2. The rows miss it by one card or one coin, or
        // have plenty but already stand at rank 10, which has no next rank.
        var price = ModelData.GetCharacterRank(1, 2)!;
        var character = _rig.Progress.GetCharacter(1)!;
        (character.CharacterRank, character.Cards) = (rank, price.RequiredCards + spareCards);
        _rig.Progress.AddCoins(price.UpgradeCost + spareCoins);
        _rig.StartSession();

        Assert.Equal(upgradeable, _rig.Progress.AreThereUpgradeableCharacters());
        Assert.Equal(upgradeable, _rig.Progress.AreAnyTeamCharacterUpgradeable());
        character.SessionDead = true;
        // A fallen team member is not offered, although cards and coins still suffice.
        Assert.False(_rig.Progress.AreAnyTeamCharacterUpgradeable());
    }
}
