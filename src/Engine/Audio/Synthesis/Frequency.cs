namespace Moxtel.Engine;

/// <summary>Hertz, steady or gliding over the length of a sound. A number converts to it, and so does a note: "F#4".</summary>
public readonly record struct Frequency(float From, float To)
{
    private const string Scale = "C D EF G A B";

    public static implicit operator Frequency(float hertz) => new(hertz, hertz);

    public static implicit operator Frequency(string note) => HertzOf(note);

    public static Frequency operator *(Frequency frequency, float factor) => new(frequency.From * factor, frequency.To * factor);

    /// <summary>A glide takes equal time for each octave, which the ear hears as even.</summary>
    internal float At(float progress) => From == To ? From : From * MathF.Pow(To / From, progress);

    private static float HertzOf(string note)
    {
        if (note is not [>= 'A' and <= 'G', .. ("" or "#" or "b") and var accidental, >= '0' and <= '9'])
            throw new FormatException($"\"{note}\" is not a note such as C5, F#4 or Bb3.");

        var semitone = 12 * (note[^1] - '0') + Scale.IndexOf(note[0]) + accidental switch { "#" => 1, "b" => -1, _ => 0 };
        const int ConcertA = 12 * 4 + 9;
        return 440 * MathF.Pow(2, (semitone - ConcertA) / 12f);
    }
}
