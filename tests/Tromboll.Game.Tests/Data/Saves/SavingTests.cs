using Tromboll.Game.Data.Saves.Format;
using Tromboll.Playtest;

namespace Tromboll.Game.Tests.Data.Saves;

public sealed class SavingTests
{
    [Fact]
    public void A_new_player_is_saved_at_once()
    {
        using var game = HeadlessGame.Start();
        Assert.Equal(1, SaveFormat.Read(File.ReadAllBytes(game.World.DataFolder!.PathOf("players", "local", "data"))).UserRank);
    }
}
