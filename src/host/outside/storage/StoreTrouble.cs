namespace Host;

/// <summary>Why the store could not be written, in terms that a player can put right, and the system's own words.</summary>
public sealed record StoreTrouble(string Folder, StoreTrouble.Cause Why, string Detail)
{
    // The numbers that the systems give these failures: errors of Linux and macOS, and results of Windows.
    private const int NoRoom = 28, ReadOnlySystem = 30, AccessDenied = 13, NotPermitted = 1;
    private const int IsAFolder = 21, NotAFolder = 20, AlreadyThere = 17;
    private const int QuotaLinux = 122, QuotaMac = 69;
    private const int WindowsDiskFull = unchecked((int)0x80070070), WindowsHandleDiskFull = unchecked((int)0x80070027);
    private const int WindowsAccessDenied = unchecked((int)0x80070005), WindowsWriteProtected = unchecked((int)0x80070013);

    public enum Cause
    {
        /// <summary>None of those below; <see cref="Detail"/> says what.</summary>
        Other,
        DiskFull,

        /// <summary>The folder or the disk is read-only, or the player may not write there.</summary>
        NotAllowed,

        /// <summary>Something stands where the store's files go, such as a folder of the same name.</summary>
        InTheWay,
    }

    public static StoreTrouble Of(string folder, Exception failure)
    {
        var cause = failure is FolderInTheWayException ? Cause.InTheWay
            : failure is UnauthorizedAccessException { InnerException: IOException inner }
            ? (Kind(inner.HResult) is var kind && kind != Cause.Other ? kind : Cause.NotAllowed)
            : failure is UnauthorizedAccessException ? Cause.NotAllowed : Kind(failure.HResult);
        return new StoreTrouble(folder, cause, failure.Message);
    }

    private static Cause Kind(int result) => result switch
    {
        NoRoom or WindowsDiskFull or WindowsHandleDiskFull => Cause.DiskFull,
        QuotaLinux when OperatingSystem.IsLinux() => Cause.DiskFull,
        QuotaMac when OperatingSystem.IsMacOS() => Cause.DiskFull,
        ReadOnlySystem or AccessDenied or NotPermitted or WindowsAccessDenied or WindowsWriteProtected
            => Cause.NotAllowed,
        IsAFolder or NotAFolder or AlreadyThere => Cause.InTheWay,
        _ => Cause.Other,
    };
}
