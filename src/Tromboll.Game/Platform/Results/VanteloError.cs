namespace Tromboll.Game.Platform.Results;

/// <summary>Why a platform request failed: one of <see cref="ErrorCodes"/>, or any other code the platform sent.</summary>
public sealed record VanteloError(int code, string? message = null);
