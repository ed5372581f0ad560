using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Corvel.Engine;

/// <summary>
/// The kind of an entry as the Linux kernel tells it, and an opening that never waits: the framework tells a pipe or
/// a device from a file by neither, and waits in the opening of a pipe until someone writes to it.
/// </summary>
internal static partial class UnixEntry
{
    // The kernel's numbers, the same on every processor that Linux runs on.
    private const int CurrentFolder = -100;
    private const int NoLinkFollowed = 0x100;
    private const int EmptyPath = 0x1000;
    private const uint TypeWanted = 0x1;
    private const int ReadOnly = 0;
    private const int NoWaiting = 0x800;
    private const int NoTerminal = 0x100;
    private const int ClosedOnExec = 0x80000;
    private const int TypeBits = 0xF000;
    private const int RegularType = 0x8000;
    private const int FolderType = 0x4000;
    private const int LinkType = 0xA000;
    private const int NoEntry = 2;
    private const int NoFolder = 20;
    private const int Denied = 13;

    public static bool IsAvailable { get; } = OperatingSystem.IsLinux() && Answers();

    /// <summary>Never fails: a name that cannot be looked at is taken by no file, and counts as free unless taken.</summary>
    public static PlainFile.Kind KindOf(string path)
    {
        if (Stat(CurrentFolder, path, 0, out var status) == 0) return KindOf(status);

        // A link that leads nowhere, or round in a circle, still takes the name.
        return Stat(CurrentFolder, path, NoLinkFollowed, out _) == 0 ? PlainFile.Kind.Other : PlainFile.Kind.None;
    }

    /// <summary>What the name itself is, a link not followed; never fails.</summary>
    public static PlainFile.HereKind KindHereOf(string path)
    {
        if (Stat(CurrentFolder, path, NoLinkFollowed, out var status) != 0) return PlainFile.HereKind.None;
        return (status.Mode & TypeBits) switch
        {
            FolderType => PlainFile.HereKind.Folder,
            LinkType => PlainFile.HereKind.Link,
            _ => PlainFile.HereKind.Other,
        };
    }

    public static PlainFile.Kind KindOf(SafeFileHandle handle)
    {
        bool isAdded = false;
        try
        {
            handle.DangerousAddRef(ref isAdded);
            int descriptor = (int)handle.DangerousGetHandle();
            return StatOf(descriptor, "", EmptyPath, TypeWanted, out var status) == 0
                ? KindOf(status)
                : throw Failure(Marshal.GetLastPInvokeError(), "an open file");
        }
        finally
        {
            if (isAdded) handle.DangerousRelease();
        }
    }

    /// <summary>Null when the name has gone since its kind was asked.</summary>
    public static SafeFileHandle? OpenWithoutWaiting(string path)
    {
        int descriptor = Open(path, ReadOnly | NoWaiting | NoTerminal | ClosedOnExec);
        if (descriptor >= 0) return new SafeFileHandle(descriptor, ownsHandle: true);
        int error = Marshal.GetLastPInvokeError();
        return error is NoEntry or NoFolder ? null : throw Failure(error, path);
    }

    private static PlainFile.Kind KindOf(in Status status) =>
        (status.Mode & TypeBits) == RegularType ? PlainFile.Kind.File : PlainFile.Kind.Other;

    private static int Stat(int folder, string path, int flags, out Status status) =>
        StatOf(folder, path, flags, TypeWanted, out status);

    private static Exception Failure(int error, string path) => error == Denied
        ? new UnauthorizedAccessException($"{Path.GetFileName(path)} may not be read.")
        : new IOException($"{Path.GetFileName(path)}: {Marshal.GetPInvokeErrorMessage(error)}", error);

    /// <summary>A C library from before the call was added, or a kernel without it, leaves the framework's checks.</summary>
    private static bool Answers()
    {
        try
        {
            return StatOf(CurrentFolder, "/", 0, TypeWanted, out _) == 0;
        }
        catch (Exception missing) when (missing is EntryPointNotFoundException or DllNotFoundException)
        {
            return false;
        }
    }

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int StatOf(int folder, string path, int flags, uint wanted, out Status status);

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Open(string path, int flags);

    /// <summary>The start of the kernel's answer, which it lays out alike on every processor.</summary>
    [StructLayout(LayoutKind.Sequential, Size = 256)]
    private readonly struct Status
    {
        public readonly uint Mask;
        public readonly uint BlockSize;
        public readonly ulong Attributes;
        public readonly uint Links;
        public readonly uint Owner;
        public readonly uint Group;
        public readonly ushort Mode;
    }
}
