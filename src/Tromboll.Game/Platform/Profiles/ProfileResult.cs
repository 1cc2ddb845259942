using Tromboll.Game.Platform.Results;

namespace Tromboll.Game.Platform.Profiles;

/// <summary>Either one player's profile or why it could not be had.</summary>
public sealed record ProfileResult
{
    public ProfileResult(Profile profile) => Profile = profile;

    public ProfileResult(VanteloError error) => Error = error;

    public VanteloError? Error { get; }

    public Profile? Profile { get; }
}
