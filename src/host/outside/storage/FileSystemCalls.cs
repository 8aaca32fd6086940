using System.Runtime.InteropServices;
using System.Text;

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
    private const int NoSuchCall = 38;
    private const string StatxName = "statx";

    /// <summary>Where the mode lies in the runtime's own record of a file, the same on every system.</summary>
    private const int RuntimeModeOffset = 4;

    private static readonly Lazy<nint> CLibrary = new(() =>
        NativeLibrary.TryLoad("libc", typeof(FileSystemCalls).Assembly, null, out var library) ? library : 0);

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
    public static bool IsSpecial(string path) => IsSpecial(path, StatxName);

    /// <param name="statx">The name under which the C library offers statx; a test names one that it lacks.</param>
    internal static unsafe bool IsSpecial(string path, string statx)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
            return false;
        var status = stackalloc byte[StatBytes];
        int mode;
        if (OperatingSystem.IsLinux())
        {
            // The C library has statx from glibc 2.28 on, and the kernel from 4.11; before, the runtime is asked.
            var asked = Statx(statx, path, status);
            if (asked is (0, _))
                mode = *(ushort*)(status + StatxModeOffset);
            else if (asked is null or (_, NoSuchCall) && RuntimeStat(path, status) == 0)
                mode = *(int*)(status + RuntimeModeOffset);
            else
                return false;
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

    /// <summary>Calls statx if the C library has it, giving its result and the error that it set.</summary>
    private static unsafe (int Result, int Error)? Statx(string name, string path, byte* status)
    {
        if (CLibrary.Value == 0 || !NativeLibrary.TryGetExport(CLibrary.Value, name, out var address))
            return null;
        var call = (delegate* unmanaged<int, byte*, int, uint, byte*, int>)address;
        fixed (byte* utf8 = Encoding.UTF8.GetBytes(path + '\0'))
        {
            Marshal.SetLastSystemError(0);
            var result = call(CurrentFolder, utf8, 0, TypeOnly, status);
            return (result, Marshal.GetLastSystemError());
        }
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

    /// <summary>The query behind the runtime's own file classes, which it builds for the oldest systems it runs on.</summary>
    [LibraryImport("libSystem.Native", EntryPoint = "SystemNative_Stat", StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int RuntimeStat(string path, byte* status);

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
