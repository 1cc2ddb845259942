using System.Collections.Frozen;

namespace Tromboll.Game.Platform.Results;

/// <summary>Fixed, loggable names of results: "Error", the code's group, then its name.</summary>
public static class ErrorCodeStrings
{
    // The platform has no name for NotSupported: only this bridge makes that code.
    private static readonly FrozenDictionary<int, string> Names = (
        from feature in typeof(ErrorCodes).GetNestedTypes()
        from constant in feature.GetFields()
        let code = (int)constant.GetRawConstantValue()!
        where code != ErrorCodes.Common.NotSupported
        select KeyValuePair.Create(code, $"Error{feature.Name}{constant.Name}")).ToFrozenDictionary();

    public static string GetErrorString<T>(VanteloResult<T> result) =>
        result.Error is { } error ? Names.GetValueOrDefault(error.code, "UnknownErrorCode") : "Ok";
}
