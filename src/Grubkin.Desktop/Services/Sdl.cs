/*
 * Binds SDL functions for the window, clipboard and input code. The static constructor runs before
 * the first call and installs the resolver that turns the shared library name into the platform's
 * file. The clipboard and icon wrappers release the native memory they use before returning; the
 * other public imports hand back SDL's raw status, which callers check themselves.
 */
using System.Runtime.InteropServices;

namespace Grubkin.Desktop;

/// <summary>The few calls into the graphics library's own copy of SDL that the library doesn't offer itself.</summary>
static class Sdl
{
    const string LIBRARY = "SDL2";
    const uint RGBA_BYTES = 0x16762004;

    static Sdl()
    {
        string file =
            OperatingSystem.IsWindows() ? "SDL2.dll"
            : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
            : "libSDL2-2.0.so.0";
        // Returning 0 leaves other names, such as kernel32.dll in ParentConsole, to the default
        // search. An assembly can have only one resolver: a second registration throws.
        NativeLibrary.SetDllImportResolver(
            typeof(Sdl).Assembly,
            (name, assembly, paths) => name == LIBRARY ? NativeLibrary.Load(file, assembly, paths) : 0
        );
    }

    /// <summary>
    /// Native code holds only a function pointer, so whoever adds a watch must keep the delegate
    /// referenced until it is removed, or the collector may take it.
    /// </summary>
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventWatch(nint userData, ref SdlEvent e);

    public static string clipboard
    {
        get
        {
            // SDL allocates this text for the caller. PtrToStringUTF8 copies it, so it can be
            // freed before returning; a null pointer becomes "".
            nint native = getClipboardText();
            string text = Marshal.PtrToStringUTF8(native) ?? "";
            free(native);
            return text;
        }
        set => _ = setClipboardText(value);
    }

    /// <summary>The name of the driver that shows the window, such as "x11".</summary>
    public static string videoDriver => Marshal.PtrToStringUTF8(getCurrentVideoDriver()) ?? "";

    public static void setWindowIcon(nint window, Texture icon)
    {
        // The surface uses these pixels in place, so the array must not move until the surface is
        // freed. Rows are packed at 4 bytes a pixel: a 64-pixel-wide icon has a pitch of 256.
        var pinned = GCHandle.Alloc(icon.pixels, GCHandleType.Pinned);
        nint surface = createSurface(
            pinned.AddrOfPinnedObject(),
            icon.width,
            icon.height,
            32,
            4 * icon.width,
            RGBA_BYTES
        );
        setWindowIcon(window, surface);
        freeSurface(surface);
        pinned.Free();
    }

    [DllImport(LIBRARY, EntryPoint = "SDL_AddEventWatch")]
    public static extern void addEventWatch(EventWatch watch, nint userData);

    [DllImport(LIBRARY, EntryPoint = "SDL_DelEventWatch")]
    public static extern void removeEventWatch(EventWatch watch, nint userData);

    /// <summary>
    /// The video driver hint counts only before video starts, hence StageWindow sets it in its
    /// static constructor.
    /// </summary>
    [DllImport(LIBRARY, EntryPoint = "SDL_SetHint")]
    public static extern int setHint(
        [MarshalAs(UnmanagedType.LPUTF8Str)] string name,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string value
    );

    [DllImport(LIBRARY, EntryPoint = "SDL_GetWindowSize")]
    public static extern void getWindowSize(nint window, out int width, out int height);

    /// <summary>The window manager's frame round the window; 0 when it has told how large that is.</summary>
    [DllImport(LIBRARY, EntryPoint = "SDL_GetWindowBordersSize")]
    public static extern int getWindowBorders(nint window, out int top, out int left, out int bottom, out int right);

    [DllImport(LIBRARY, EntryPoint = "SDL_GetWindowDisplayIndex")]
    public static extern int getWindowDisplay(nint window);

    [DllImport(LIBRARY, EntryPoint = "SDL_GetDisplayUsableBounds")]
    public static extern int getUsableBounds(int display, out Xna.Rectangle bounds);

    /// <summary>
    /// SDL keeps ownership of this string, so unlike the clipboard's it must not be freed.
    /// </summary>
    [DllImport(LIBRARY, EntryPoint = "SDL_GetCurrentVideoDriver")]
    static extern nint getCurrentVideoDriver();

    [DllImport(LIBRARY, EntryPoint = "SDL_GetClipboardText")]
    static extern nint getClipboardText();

    [DllImport(LIBRARY, EntryPoint = "SDL_SetClipboardText")]
    static extern int setClipboardText([MarshalAs(UnmanagedType.LPUTF8Str)] string text);

    [DllImport(LIBRARY, EntryPoint = "SDL_CreateRGBSurfaceWithFormatFrom")]
    static extern nint createSurface(nint pixels, int width, int height, int depth, int pitch, uint format);

    [DllImport(LIBRARY, EntryPoint = "SDL_SetWindowIcon")]
    static extern void setWindowIcon(nint window, nint surface);

    [DllImport(LIBRARY, EntryPoint = "SDL_FreeSurface")]
    static extern void freeSurface(nint surface);

    [DllImport(LIBRARY, EntryPoint = "SDL_free")]
    static extern void free(nint memory);
}
