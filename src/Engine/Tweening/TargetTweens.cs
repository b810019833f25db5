namespace Moxtel.Engine;

/// <summary>Ends tweens by their target.</summary>
public static class TargetTweens
{
    extension(ISceneNode target)
    {
        /// <summary>Kills every tween whose target is this very transform, component or object, also inside sequences.</summary>
        public void KillTweens() => Application.Current.Tweens.EndAllOn(target, complete: false);

        /// <summary>Completes every tween whose target is this very transform, component or object, oldest first.</summary>
        public void CompleteTweens() => Application.Current.Tweens.EndAllOn(target, complete: true);
    }
}
