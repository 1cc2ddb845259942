/*
 * Failures borrow their numbers from ErrorCodes, so ErrorNetwork is -7 and casts straight to that
 * code.
 */
namespace Tromboll.Game.Platform.Results;

/// <summary>How an identity request went.</summary>
public enum RequestStatus
{
    Ok = 0,
    ErrorUnknown = ErrorCodes.Common.Internal,
    ErrorLimitExceeded = ErrorCodes.Profiles.ProfileRequestLimitExceeded,
    ErrorNetwork = ErrorCodes.Common.Network,
    ErrorPlatformNotInitialized = ErrorCodes.Common.PlatformNotInitialized,
}
