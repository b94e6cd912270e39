/*
 * Records mono float sound from the default device and hands it to the base class. Open passes SDL
 * a handle to this object; SDL's audio thread then calls Heard, which finds the object through it,
 * drains the stream into the shared buffer and delivers each piece. Close ends the callbacks, and
 * Dispose also frees the handle.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Pimbrook.Desktop.Audio;

/// <summary>The default recording device, opened only while recording; what it hears goes to the loop and never to disk.</summary>
public sealed unsafe class SdlMicrophone : CapturingMicrophone, IDisposable
{
    SDL_AudioStream* stream;
    GCHandle self;
    float[] buffer = new float[4096];

    protected override bool Open(int rate)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            Log.Warning("No microphone: " + SDL_GetError());
            return false;
        }
        var wanted = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = rate };
        // Reused by later recordings and freed only in Dispose; until then it keeps the collector
        // from taking this object.
        if (!self.IsAllocated)
            self = GCHandle.Alloc(this);
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_RECORDING, &wanted, &Heard, GCHandle.ToIntPtr(self));
        if (stream is null)
        {
            Log.Warning("No microphone: " + SDL_GetError());
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            return false;
        }
        SDL_ResumeAudioStreamDevice(stream);
        return true;
    }

    protected override void Close()
    {
        if (stream is null) return;
        // Destroying the stream waits for a callback in progress, so none runs once this returns.
        SDL_DestroyAudioStream(stream);
        stream = null;
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Heard(IntPtr userdata, SDL_AudioStream* stream, int additional, int total)
    {
        if (GCHandle.FromIntPtr(userdata).Target is not SdlMicrophone mic)
            return;
        // An exception leaving a method called from native code would end the process.
        try
        {
            while (SDL_GetAudioStreamAvailable(stream) is var bytes and > 0)
            {
                // With 20000 bytes waiting, 5000 floats are cut to 4096 and the next pass takes
                // 904; under 4 bytes gives 0, which ends the loop.
                var floats = Math.Min(bytes / sizeof(float), mic.buffer.Length);
                int got;
                fixed (float* p = mic.buffer)
                    got = SDL_GetAudioStreamData(stream, (IntPtr)p, floats * sizeof(float));
                if (got <= 0) break;
                mic.Deliver(mic.buffer.AsSpan(0, got / sizeof(float)));
            }
        }
        catch (Exception e)
        {
            Loop.Post(() => Log.Error("Recording failed: " + e));
        }
    }

    public void Dispose()
    {
        End();
        Close();
        // Freed after Close, because a running callback still looks this object up through it.
        if (self.IsAllocated)
            self.Free();
    }
}
