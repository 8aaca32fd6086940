using System.Runtime.InteropServices;

namespace Host;

/// <summary>What the file system can do that the base library does not offer: hard links, synced folders, file kinds.</summary>
internal static partial class FileSystemCalls
{
    private const int CurrentFolder = -100;
    private const uint TypeOnly = 0x1;
    private const int StatxModeOffset = 28;
    private const int StatModeOffset = 4;
    private const int StatBytes = 256;
    private const int KindMask = 0xF000;
    private const int RegularFile = 0x8000;
    private const int Folder = 0x4000;

    /// <summary>Gives the file a second name in the same folder. Fails if that name is taken.</summary>
    public static void HardLink(string existing, string link)
    {
        var linked = OperatingSystem.IsWindows() ? CreateHardLink(link, existing, 0) : Link(existing, link) == 0;
        if (!linked)
            throw Failure(link);
    }

    /// <summary>
    /// Puts the folder's names on the disk, so that a file just renamed into it is found there after a power cut.
    /// Windows offers no way to do this, and its file system journals names by itself.
    /// </summary>
    public static void SyncFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;
        var descriptor = Open(folder, 0);
        if (descriptor < 0)
            throw Failure(folder);
        try
        {
            if (Sync(descriptor) != 0)
                throw Failure(folder);
        }
        finally
        {
            _ = Close(descriptor);
        }
    }

    /// <summary>
    /// Whether the path leads to something other than a file or a folder, such as a pipe or a device, which would
    /// hang or never end when read. False for a path that leads nowhere.
    /// </summary>
    public static unsafe bool IsSpecial(string path)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
            return false;
        var status = stackalloc byte[StatBytes];
        int mode;
        if (OperatingSystem.IsLinux())
        {
            if (Statx(CurrentFolder, path, 0, TypeOnly, status) != 0)
                return false;
            mode = *(ushort*)(status + StatxModeOffset);
        }
        else
        {
            var found = RuntimeInformation.ProcessArchitecture == Architecture.X64
                ? StatWideInodes(path, status)
                : Stat(path, status);
            if (found != 0)
                return false;
            mode = *(ushort*)(status + StatModeOffset);
        }
        return (mode & KindMask) is not (RegularFile or Folder);
    }

    private static IOException Failure(string path) =>
        new($"{path}: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}");

    [LibraryImport("libc", EntryPoint = "link", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Link(string existing, string link);

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Sync(int descriptor);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int Statx(int folder, string path, int flags, uint mask, byte* status);

    [LibraryImport("libc", EntryPoint = "stat", StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int Stat(string path, byte* status);

    /// <summary>On Intel Macs the plain name keeps an older layout with a narrower inode number.</summary>
    [LibraryImport("libc", EntryPoint = "stat$INODE64", StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int StatWideInodes(string path, byte* status);

    [LibraryImport("kernel32", EntryPoint = "CreateHardLinkW", SetLastError = true,
        StringMarshalling = StringMarshalling.Utf16)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool CreateHardLink(string link, string existing, nint reserved);
}
