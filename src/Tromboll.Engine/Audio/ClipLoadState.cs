namespace Tromboll.Engine.Audio;

/// <summary>How far a source's clip is from being ready to play.</summary>
public enum ClipLoadState { Unloaded, Loading, Loaded, Failed }
