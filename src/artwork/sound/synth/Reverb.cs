namespace Brevane.Artwork;

/// <summary>A small hall: parallel echoes that lose their treble, smeared by two all-pass stages.</summary>
static class Reverb
{
    const float Feedback = 0.8f;
    const float Damping = 0.35f;
    const float Diffusion = 0.5f;
    const float LowCutHertz = 250;

    // Keeps a dying echo above the range where float arithmetic becomes slow.
    const float Floor = 1e-12f;

    static readonly float[] EchoSeconds = [0.0313f, 0.0371f, 0.0419f, 0.0467f, 0.0539f];
    static readonly float[] DiffuserSeconds = [0.0089f, 0.0031f];

    /// <summary>Adds the hall to a tape. Two sides of slightly different <paramref name="size"/> sound wide.</summary>
    public static void Apply(Tape tape, float amount, float size = 1)
    {
        var send = WithoutBass(tape);
        var wet = new float[send.Length];
        foreach (var seconds in EchoSeconds)
            AddEcho(send, wet, new float[(int)(seconds * size * tape.Rate)]);
        foreach (var seconds in DiffuserSeconds)
            Diffuse(wet, new float[(int)(seconds * size * tape.Rate)]);
        tape.Add(0, wet, amount / MathF.Sqrt(EchoSeconds.Length));
    }

    static float[] WithoutBass(Tape tape)
    {
        var send = new float[tape.Samples.Length];
        var bass = 0f;
        for (var i = 0; i < send.Length; i++)
        {
            bass += (tape.Samples[i] + Floor - bass) * (MathF.Tau * LowCutHertz / tape.Rate);
            send[i] = tape.Samples[i] - bass + Floor;
        }
        return send;
    }

    static void AddEcho(float[] send, float[] wet, float[] delay)
    {
        var dulled = 0f;
        for (int i = 0, slot = 0; i < send.Length; i++, slot = slot + 1 == delay.Length ? 0 : slot + 1)
        {
            wet[i] += delay[slot];
            dulled = float.Lerp(delay[slot], dulled, Damping);
            delay[slot] = send[i] + dulled * Feedback;
        }
    }

    static void Diffuse(float[] wet, float[] delay)
    {
        for (int i = 0, slot = 0; i < wet.Length; i++, slot = slot + 1 == delay.Length ? 0 : slot + 1)
        {
            var entering = wet[i] + delay[slot] * Diffusion;
            wet[i] = delay[slot] - entering * Diffusion;
            delay[slot] = entering;
        }
    }
}
