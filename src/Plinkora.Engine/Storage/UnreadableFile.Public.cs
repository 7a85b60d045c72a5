namespace Plinkora.Engine.Storage;

public static partial class UnreadableFile;
