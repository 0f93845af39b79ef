using SDL;
using static SDL.SDL3;

namespace Grellhaven.Desktop;

/// <summary>The window: it reports the player's input to a world and presents what was drawn.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    const int MouseId = Input.MouseId;

    readonly SDL_Window* window;
    readonly SDL_Renderer* renderer;

    /// <summary>The window stays hidden until it is <see cref="Show">shown</see>.</summary>
    /// <param name="followsMonitor">Whether presenting a frame waits for the monitor.</param>
    public GameWindow(bool followsMonitor)
    {
        // The game tells fingers from the mouse itself, hears signals through .NET, and counts the click that brings it to the front.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetAppMetadata("Grellhaven", "1.0", "grellhaven");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException("Grellhaven needs a display, and found none.");

        float scale = FittingScale();
        window = SDL_CreateWindow("Grellhaven", (int)(Canvas.Width * scale), (int)(Canvas.Height * scale),
            SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        renderer = window is null ? null : SDL_CreateRenderer(window, (byte*)null);
        if (renderer is null)
            throw new StartupException($"Grellhaven could not open its window: {SDL_GetError()}.");

        SDL_SetWindowMinimumSize(window, 270, 480);
        SDL_SetRenderVSync(renderer, followsMonitor ? 1 : 0);
        Gpu = new SdlGpu(renderer);
        Rehearse();
    }

    public IGpu Gpu { get; }
    public bool WantsToClose { get; private set; }
    public bool IsVisible => (SDL_GetWindowFlags(window) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) == 0;

    public Viewport Viewport
    {
        get
        {
            int width, height;
            SDL_GetRenderOutputSize(renderer, &width, &height);
            return Viewport.Fit(width, height);
        }
    }

    /// <summary>What draws the window, and at what size: for a report.</summary>
    public string Description
    {
        get
        {
            int width, height;
            SDL_GetRenderOutputSize(renderer, &width, &height);
            return $"{SDL_GetCurrentVideoDriver()} video, {SDL_GetRendererName(renderer)} renderer, {width} × {height} pixels";
        }
    }

    /// <summary>The system's language as a tag such as "zh-TW".</summary>
    public static string SystemLanguage()
    {
        using var locales = SDL_GetPreferredLocales();
        if (locales is not { Count: > 0 })
            return "en";
        string language = PtrToStringUTF8(locales[0].language) ?? "en";
        return PtrToStringUTF8(locales[0].country) is { } country ? $"{language}-{country}" : language;
    }

    public void Show(Pixels? icon = null)
    {
        if (icon is not null)
        {
            fixed (uint* data = icon.Row(0))
            {
                var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)data, icon.Stride * sizeof(uint));
                SDL_SetWindowIcon(window, surface);
                SDL_DestroySurface(surface);
            }
        }
        SDL_ShowWindow(window);
    }

    /// <summary>Puts the window away, as a player would by minimising it.</summary>
    public void Hide() => SDL_HideWindow(window);

    /// <summary>Does as the world asks with the screen saver, and hands it the events that have arrived.</summary>
    public void Poll(World world)
    {
        if (world.KeepsScreenAwake == SDL_ScreenSaverEnabled())
            _ = world.KeepsScreenAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();

        var input = world.Input;
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            switch (e.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    WantsToClose = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    world.SetFocus(e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    input.ReportPress(MouseId, MouseAt(e.button.x, e.button.y));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    input.ReportRelease(MouseId, MouseAt(e.button.x, e.button.y));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_RIGHT:
                    input.ReportKey(Key.RightButton, e.Type == SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN);
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                    input.ReportMove(MouseId, MouseAt(e.motion.x, e.motion.y));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                    input.ReportWheel(MouseAt(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y);
                    break;
                case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                    input.ReportPress((int)e.tfinger.fingerID, FingerAt(e.tfinger));
                    break;
                case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                    input.ReportMove((int)e.tfinger.fingerID, FingerAt(e.tfinger));
                    break;
                case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                    input.ReportRelease((int)e.tfinger.fingerID, FingerAt(e.tfinger));
                    break;
                case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(e.key.key) is { } key:
                    input.ReportKey(key, e.Type == SDL_EventType.SDL_EVENT_KEY_DOWN);
                    break;
            }
        }
    }

    /// <summary>Starts a frame. What the canvas leaves free of the window stays ink brown.</summary>
    public void Clear()
    {
        SDL_SetRenderDrawColor(renderer, 0x24, 0x13, 0x0b, 0xff);
        SDL_RenderClear(renderer);
    }

    public void Present() => SDL_RenderPresent(renderer);

    /// <summary>
    /// Draws a speck with each kind of texture that the game uses, in the hidden window. A driver that draws in software builds
    /// the code for each kind when it first meets it, and until its cache on disk has it, that takes tens of milliseconds: this
    /// way it does so while the game loads, not when a dialog first shows a picture of a new kind.
    /// </summary>
    void Rehearse()
    {
        // Sides that are powers of two and sides that are not are sampled by different code. So are upright rectangles, above all
        // large ones copied texel for pixel, as the renderer draws them: a fan of triangles around the corners in turn.
        foreach (var (width, height) in (ReadOnlySpan<(int, int)>)[(128, 128), (128, 96), (96, 128), (96, 96)])
        {
            using var texture = Gpu.CreateTexture(width, height);
            foreach (var tint in (ReadOnlySpan<Vector4>)[Vector4.One, new(0.5f)])
            {
                foreach (float scale in (ReadOnlySpan<float>)[1, 2.5f])
                {
                    var size = new Vector2(width, height) * scale;
                    Span<Vertex> corners =
                    [
                        new(Vector2.Zero, tint, Vector2.Zero), new(size with { Y = 0 }, tint, Vector2.UnitX),
                        new(size, tint, Vector2.One), new(size with { X = 0 }, tint, Vector2.UnitY),
                    ];
                    Gpu.Draw(texture, corners, [0, 1, 2, 0, 2, 3]);
                    Gpu.Draw(texture, corners[..3], [0, 1, 2]);
                }
            }
            SDL_FlushRenderer(renderer);
        }
        Clear();
        SDL_FlushRenderer(renderer);
    }

    public void Dispose()
    {
        SDL_DestroyRenderer(renderer);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    static float FittingScale()
    {
        const int TitleBar = 48;
        SDL_Rect room;
        var display = SDL_GetPrimaryDisplay();
        return SDL_GetDisplayUsableBounds(display, &room)
            ? Math.Min(Math.Max(1, SDL_GetDisplayContentScale(display)), Math.Min(room.w / Canvas.Width, (room.h - TitleBar) / Canvas.Height))
            : 0.5f;
    }

    static Key? KeyOf(SDL_Keycode code) => code switch
    {
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(code - SDL_Keycode.SDLK_A),
        >= SDL_Keycode.SDLK_F1 and <= SDL_Keycode.SDLK_F12 => Key.F1 + (int)(code - SDL_Keycode.SDLK_F1),
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_RETURN => Key.Return,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        _ => null,
    };

    Vector2 MouseAt(float x, float y) => Viewport.ToCanvas(new Vector2(x, y) * SDL_GetWindowPixelDensity(window));

    // A finger's place comes as a share of the window.
    Vector2 FingerAt(in SDL_TouchFingerEvent finger) => Viewport.ToCanvas(new Vector2(finger.x, finger.y) * Viewport.Centre * 2);
}
