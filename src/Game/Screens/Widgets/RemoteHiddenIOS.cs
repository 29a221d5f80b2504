namespace Game;

/// <summary>Marks an object that a phone build of one platform would hide; on the desktop it stays as content has it.</summary>
public sealed class RemoteHiddenIOS : Component;
