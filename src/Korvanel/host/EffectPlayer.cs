namespace Korvanel.Host;

/// <summary>Gives an element a voice for short effects.</summary>
public sealed class EffectPlayer : Component
{
    public void Play(SoundClip clip) => Services.Audio.PlayOnce(clip);
}
