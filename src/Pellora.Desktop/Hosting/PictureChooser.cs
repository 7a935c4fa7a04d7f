using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Pellora.Desktop.Display;

namespace Pellora.Desktop.Hosting;

/// <summary>The system's dialog for opening a file, limited to the pictures that the runtime can read.</summary>
internal static unsafe class PictureChooser
{
    // The dialog reads its filter after the call has returned, so it is made once and never freed.
    private static readonly SDL_DialogFileFilter* Filter = CreateFilter("Pictures", "png;jpg;jpeg;webp");

    /// <summary>Answers on a later frame: with null after Cancel, and where the system has no such dialog.</summary>
    public static void Show(GameWindow window, Action<string?> chosen)
    {
        var answer = GCHandle<Action<string?>>.ToIntPtr(new GCHandle<Action<string?>>(chosen));
        SDL_ShowOpenFileDialog(&OnClosed, answer, window.Handle, Filter, 1, (byte*)null, allow_many: false);
    }

    private static SDL_DialogFileFilter* CreateFilter(string name, string extensions)
    {
        var filter = (SDL_DialogFileFilter*)NativeMemory.Alloc((nuint)sizeof(SDL_DialogFileFilter));
        filter->name = (byte*)Marshal.StringToCoTaskMemUTF8(name);
        filter->pattern = (byte*)Marshal.StringToCoTaskMemUTF8(extensions);
        return filter;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnClosed(nint answer, byte** files, int filter)
    {
        using var handle = GCHandle<Action<string?>>.FromIntPtr(answer);
        if (files is null)
            Log.Warning($"The picture chooser could not be opened: {SDL_GetError()}");
        var (chosen, file) = (handle.Target, files is null ? null : Marshal.PtrToStringUTF8((nint)files[0]));
        App.Post(() => chosen(string.IsNullOrEmpty(file) ? null : file));
    }
}
