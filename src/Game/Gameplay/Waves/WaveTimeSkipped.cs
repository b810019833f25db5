namespace Moxtel.Bastivo.Flow;

/// <summary>The field was clear, so every waiting wave has been brought forward by so many seconds.</summary>
public sealed record WaveTimeSkipped(float Time);
