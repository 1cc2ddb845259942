using Tromboll.Game.Platform.Bridge;

namespace Tromboll.Game.Platform.Profiles;

/// <summary>Receives the preferred language now in force.</summary>
internal sealed class AndroidLanguageCallback() : DataCallback<string>(AndroidJavaConverter.ToText);
