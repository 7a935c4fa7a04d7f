using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Pellora.Runtime.Hosting;

/// <summary>
/// The system's own calls that put a file's contents, or a folder's names, on the disk, with the error each gives: the
/// platform's flush of a file stream reports success on some systems when the disk failed.
/// </summary>
internal static partial class DiskSync
{
    private const int NoError = 0;
    private const int InvalidArgument = 22;
    private const int LinuxNotSupported = 95;
    private const int MacNotSupported = 45;
    private const int MacOperationNotSupported = 102;
    private const int MacFullFlush = 51;
    private const int PermissionDenied = 13;
    private const int WindowsInvalidFunction = 1;
    private const int ReadOnly = 0;

    /// <summary>Puts the file's contents on the disk; gives the system's error number, or 0.</summary>
    public static int File(SafeFileHandle file)
    {
        if (OperatingSystem.IsWindows())
            return FlushFileBuffers(file) ? NoError : Marshal.GetLastPInvokeError();
        var added = false;
        try
        {
            file.DangerousAddRef(ref added);
            var descriptor = (int)file.DangerousGetHandle();

            // The drive's own cache is emptied only on request there; a file system that does not take the request
            // still takes the plain call.
            if (OperatingSystem.IsMacOS())
            {
                if (Control(descriptor, MacFullFlush) == 0)
                    return NoError;
                if (Marshal.GetLastPInvokeError() is var error && !IsUnsupported(error))
                    return error;
            }

            return Sync(descriptor) == 0 ? NoError : Marshal.GetLastPInvokeError();
        }
        finally
        {
            if (added)
                file.DangerousRelease();
        }
    }

    /// <summary>
    /// Puts the folder's names on the disk, so that a file renamed in it keeps its new name after a power cut; gives
    /// the error number of <paramref name="sync"/>, or 0. Windows journals renames itself.
    /// </summary>
    public static int Folder(string folder, Func<SafeFileHandle, int> sync)
    {
        if (OperatingSystem.IsWindows())
            return NoError;

        // A folder that may be written but not listed cannot be held open; its renames are the system's to keep.
        var descriptor = Open(folder, ReadOnly);
        if (descriptor < 0)
            return Marshal.GetLastPInvokeError() is var error && error == PermissionDenied ? NoError : error;
        using var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        return sync(handle);
    }

    /// <summary>Whether the error only says that the file system keeps no such order: nothing was lost then.</summary>
    public static bool IsUnsupported(int error)
    {
        if (OperatingSystem.IsWindows())
            return error == WindowsInvalidFunction;
        return error == InvalidArgument || (OperatingSystem.IsMacOS()
            ? error is MacNotSupported or MacOperationNotSupported
            : error == LinuxNotSupported);
    }

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Sync(int descriptor);

    // The variadic call is declared with its two fixed arguments only: sound for a command that takes no third.
    [LibraryImport("libc", EntryPoint = "fcntl", SetLastError = true)]
    private static partial int Control(int descriptor, int command);

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("kernel32", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool FlushFileBuffers(SafeFileHandle file);
}
