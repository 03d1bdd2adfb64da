using System.Collections;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>A particle effect object that removes itself once its effect, children included, has no live particles; checked every 0.5 seconds while it is enabled.</summary>
public sealed class AutoDestroyParticle : Component
{
    public const float CheckSeconds = 0.5f;

    protected override void OnEnable() => StartRoutine(coCheck());

    IEnumerator coCheck()
    {
        while (true)
        {
            yield return new WaitForSeconds(CheckSeconds);
            var effect = Node.GetComponent<ParticleEmitter>();
            bool alive = effect != null
                ? effect.IsAlive(withChildren: true)
                : Node.GetComponentsInChildren<ParticleEmitter>().Any(e => e.IsAlive(withChildren: false));
            if (alive) continue;
            Node.Destroy();
            yield break;
        }
    }
}
