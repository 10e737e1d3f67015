using Emberlane.Engine.Audio;
using Emberlane.Engine.Core;
using Emberlane.Engine.Values;

namespace Emberlane.Desktop.Sound;

/// <summary>Sums the playing sources into one mono signal. The game's thread starts and stops them; the device's thread mixes.</summary>
public sealed class Mixer : IAudioOutput
{
    public const int SampleRate = AudioClip.DefaultSampleRate;

    /// <summary>A stopped sound fades over 10 ms, since a cut would click.</summary>
    private const float FadePerSample = 100f / SampleRate;

    /// <summary>Above this level the sum is squeezed instead of clipped.</summary>
    private const float Knee = 0.7f;

    private readonly Lock _lock = new();
    private readonly List<Voice> _voices = [];

    public void Play(AudioSource source, AudioClip clip)
    {
        var samples = clip.IsReady ? Task.FromResult(clip.Samples) : Task.Run(() => Synthesize(clip));
        lock (_lock)
        {
            _voices.Add(new Voice(source, samples, (double)clip.SampleRate / SampleRate));
        }
    }

    public void Stop(AudioSource source)
    {
        lock (_lock)
        {
            foreach (var voice in _voices)
            {
                voice.IsStopping |= voice.Source == source;
            }
        }
    }

    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (_lock)
        {
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                if (!_voices[i].AddTo(output))
                {
                    _voices.RemoveAt(i);
                }
            }
        }

        foreach (ref var sample in output)
        {
            if (Math.Abs(sample) > Knee)
            {
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh((Math.Abs(sample) - Knee) / (1 - Knee)), sample);
            }
        }
    }

    private static float[] Synthesize(AudioClip clip)
    {
        float[] samples = [];
        Guard.Run(() => samples = clip.Samples);
        return samples;
    }

    private sealed class Voice(AudioSource source, Task<float[]> making, double pace)
    {
        private double _position;
        private float? _gain;

        public AudioSource Source => source;

        public bool IsStopping { get; set; }

        /// <summary>False once the voice is over.</summary>
        public bool AddTo(Span<float> output)
        {
            if (!making.IsCompleted)
            {
                return !IsStopping;
            }

            var samples = making.Result;
            var goal = IsStopping ? 0 : Math.Max(source.Volume, 0);
            var gain = _gain ?? goal;
            foreach (ref var sum in output)
            {
                if (_position >= samples.Length && !Rewind(samples.Length))
                {
                    return false;
                }

                var index = (int)_position;
                gain = Maths.MoveTowards(gain, goal, FadePerSample);
                sum += gain * float.Lerp(samples[index], samples[(index + 1) % samples.Length], (float)(_position - index));
                _position += pace;
            }

            _gain = gain;
            return !IsStopping || gain > 0;
        }

        private bool Rewind(int length)
        {
            var goesOn = source.Loop && length > 0;
            _position %= length;
            if (!goesOn && !IsStopping)
            {
                source.IsPlaying = false;
            }

            return goesOn;
        }
    }
}
