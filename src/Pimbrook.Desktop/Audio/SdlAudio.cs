using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Pimbrook.Desktop.Audio;

/// <summary>
/// The default playback device, fed by the mixer: SDL asks for more sound on its own thread and the mixer renders it.
/// With no device the game plays on in silence.
/// </summary>
public sealed unsafe class SdlAudio : IDisposable
{
    readonly Mixer mixer;
    SDL_AudioStream* stream;
    GCHandle self;
    // Grown only when SDL asks for more than ever before, which it stops doing after the first few calls.
    float[] buffer = new float[4096];

    SdlAudio(Mixer mixer) => this.mixer = mixer;

    /// <summary>Opens the default device and starts it, or logs one line and returns null.</summary>
    public static SdlAudio? Open(Mixer mixer)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            Log.Warning("No sound: " + SDL_GetError());
            return null;
        }
        var wanted = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Mixer.Rate };
        var audio = new SdlAudio(mixer);
        audio.self = GCHandle.Alloc(audio);
        audio.stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &wanted, &Pull, GCHandle.ToIntPtr(audio.self));
        if (audio.stream is null)
        {
            Log.Warning("No sound device: " + SDL_GetError());
            audio.self.Free();
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            return null;
        }
        SDL_ResumeAudioStreamDevice(audio.stream);
        Log.Info($"Sound on through the {SDL_GetCurrentAudioDriver()} driver.");
        return audio;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Pull(IntPtr userdata, SDL_AudioStream* stream, int additional, int total)
    {
        if (additional <= 0 || GCHandle.FromIntPtr(userdata).Target is not SdlAudio audio)
            return;
        try
        {
            var floats = additional / sizeof(float);
            floats -= floats % 2;
            if (audio.buffer.Length < floats)
                audio.buffer = new float[floats];
            var block = audio.buffer.AsSpan(0, floats);
            audio.mixer.Render(block);
            fixed (float* p = block)
                SDL_PutAudioStreamData(stream, (IntPtr)p, floats * sizeof(float));
        }
        catch (Exception e)
        {
            // An exception must not cross back into SDL's thread; the loop logs it instead.
            Loop.Post(() => Log.Error("Sound output failed: " + e));
        }
    }

    public void Dispose()
    {
        if (stream is not null)
        {
            SDL_DestroyAudioStream(stream);
            stream = null;
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        }
        if (self.IsAllocated)
            self.Free();
    }
}
