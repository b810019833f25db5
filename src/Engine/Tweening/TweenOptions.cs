namespace Moxtel.Engine;

/// <summary>The options that every tween has. Set them before it first plays and before it goes into a sequence.</summary>
public static class TweenOptions
{
    extension<T>(T tween) where T : Tween
    {
        public T WithEase(Ease ease)
        {
            tween.Ease = ease;
            tween.EaseCurve = null;
            return tween;
        }

        /// <summary>Eases by a curve that leads from (0, 0) to (1, 1).</summary>
        public T WithEase(Curve curve)
        {
            tween.EaseCurve = curve;
            return tween;
        }

        /// <summary>Waits before the first pass; the start value is read after the wait.</summary>
        public T WithDelay(float seconds)
        {
            tween.Delay = Math.Max(0, seconds);
            return tween;
        }

        /// <summary>Plays this many passes in all, each from the start; endlessly for <see cref="Tween.Forever"/>.</summary>
        public T Looping(int passes = Tween.Forever)
        {
            tween.Loops = passes < 0 ? Tween.Forever : Math.Max(1, passes);
            return tween;
        }

        /// <summary>Loops with every second pass running backwards.</summary>
        public T LoopingBackAndForth(int passes = Tween.Forever)
        {
            tween.GoesBackAndForth = true;
            return tween.Looping(passes);
        }

        /// <summary>Runs on real time, whatever the time scale.</summary>
        public T Unscaled()
        {
            tween.IsUnscaled = true;
            return tween;
        }

        /// <summary>Holds the tween until <see cref="Tween.Resume"/>.</summary>
        public T Paused()
        {
            tween.Pause();
            return tween;
        }

        /// <summary>Names what the tween changes: it dies with that target, and killing the target's tweens finds it.</summary>
        public T On(ISceneNode target)
        {
            tween.Target = target;
            return tween;
        }

        /// <summary>Lets the tween die silently when the owner is destroyed. Deactivating the owner does not stop it.</summary>
        public T LinkedTo(ISceneNode owner)
        {
            tween.Owner = owner;
            return tween;
        }

        /// <summary>Runs once, just before the start value is read.</summary>
        public T OnStart(Action? callback)
        {
            tween.Starting = callback;
            return tween;
        }

        /// <summary>Runs after every step, the last included.</summary>
        public T OnUpdate(Action? callback)
        {
            tween.Updated = callback;
            return tween;
        }

        /// <summary>Runs when the tween reaches its end. A tween keeps one such callback: this replaces an earlier one.</summary>
        public T OnComplete(Action? callback)
        {
            tween.Completed = callback;
            return tween;
        }
    }
}
