using Tromboll.Game.Platform.Results;

namespace Tromboll.Game.Platform.Blobs;

/// <summary>A blob store that keeps what each blob held before its last write.</summary>
public interface IBlobBackups
{
    /// <summary>The previous bytes; a success without data when there are none.</summary>
    VanteloResult<byte[]> ReadBackup(string name);

    /// <summary>Puts the previous bytes back in the blob's place and keeps them as its backup too.</summary>
    VanteloResult RestoreBackup(string name);
}
