namespace Plinkora.Game.GameScreen.Effects;

/// <summary>A particle effect that stays hidden until it is played, and tells when its last particle has gone.</summary>
public sealed class BM_ParticleEffectScript : Node
{
    readonly ParticleSystem particleEffect;

    public BM_ParticleEffectScript(ParticleStyle style)
    {
        particleEffect = this.Hidden().Add(new ParticleSystem(style));
        particleEffect.Finished += () => OnParticleSystemCompleted?.Invoke();
    }

    public event Action? OnParticleSystemCompleted;

    public void Play()
    {
        Active = true;
        particleEffect.Play();
    }

    /// <summary>Ends the emission after some seconds of real time.</summary>
    public void StopEffect(float delay) => this.After(delay, particleEffect.Stop).Unscaled();
}
