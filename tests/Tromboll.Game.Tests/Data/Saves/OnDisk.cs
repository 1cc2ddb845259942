namespace Tromboll.Game.Tests.Data.Saves;

/// <summary>Tests that each run on a data folder of their own, deleted after them.</summary>
public abstract class OnDisk : IDisposable
{
    private protected SaveFolder Disk { get; } = new();

    public void Dispose()
    {
        Disk.Dispose();
        GC.SuppressFinalize(this);
    }
}
