namespace Presentation;

public sealed partial class EffectManager
{
    /// <summary>A spawn request: a chain of setters that ends in <see cref="Play"/>. It is reused, so do not keep it.</summary>
    public sealed class EffectEntry : IRecycleable
    {
        private string effectName = "";
        private Vector2 pos;
        private Vector2 scale;
        private SceneObject? parent;
        private Vector2 dir;
        private float? rotation;
        private Action<SceneObject>? callBack;
        private Action? effectFinishCallBack;
        private Action? failedCallBack;

        public EffectEntry SetParent(SceneObject? parent)
        {
            this.parent = parent;
            return this;
        }

        /// <summary>The local scale; without it the instance keeps the size it has.</summary>
        public EffectEntry SetScale(Vector2 scale)
        {
            this.scale = scale;
            return this;
        }

        /// <summary>Turns the instance's x axis along a direction.</summary>
        public EffectEntry SetDirection(Vector2 direction)
        {
            dir = direction;
            return this;
        }

        public EffectEntry SetRotate(float rotation)
        {
            this.rotation = rotation;
            return this;
        }

        /// <summary>Called with the instance once it is placed.</summary>
        public EffectEntry OnLoadComplete(Action<SceneObject>? callBack)
        {
            this.callBack = callBack;
            return this;
        }

        /// <summary>Called when the instance hides.</summary>
        public EffectEntry OnPlayComplete(Action? callBack)
        {
            effectFinishCallBack = callBack;
            return this;
        }

        /// <summary>Called instead of the other two when the effect cannot be shown, so that nothing waits.</summary>
        public EffectEntry OnLoadFailed(Action? callBack)
        {
            failedCallBack = callBack;
            return this;
        }

        /// <summary>Counted from this call, whether or not the effect ever spawns.</summary>
        public EffectEntry SetAudio(string audioName, float delay = 0) =>
            SetDelayCallBack(delay, () => AudioManager.Instance.PlayAudio(audioName));

        /// <summary>Counted from this call, whether or not the effect ever spawns.</summary>
        public EffectEntry SetDelayCallBack(float delay, Action? callBack)
        {
            if (callBack is not null)
                Schedules.AddTimer(delay, callBack);
            return this;
        }

        public EffectEntry Play() => Request(SetActiveEffect);

        /// <summary>Plays an effect that flies to a world position.</summary>
        public EffectEntry PlayTweenEffect(Vector2 endPos)
        {
            callBack += instance => instance.Require<ITweenPosEffect>().SetPosition(endPos);
            return Play();
        }

        /// <summary>Only puts an instance into the pool.</summary>
        public EffectEntry Load() => Request(instance =>
        {
            callBack?.Invoke(instance);
            Instance.ReturnEffect(instance);
        });

        public void OnRecyclele()
        {
            (pos, scale, dir, rotation, parent) = (default, default, default, null, null);
            (callBack, effectFinishCallBack, failedCallBack) = (null, null, null);
        }

        internal EffectEntry For(string name, Vector2 position)
        {
            (effectName, pos) = (name, position);
            return this;
        }

        private EffectEntry Request(Action<SceneObject> use)
        {
            if (string.IsNullOrEmpty(effectName))
                Finish(failedCallBack);
            else
                ResManager.Instance.InstantiateTemplateAsync(
                    effectName, instance => Finish(() => use(instance)), failed: _ => Finish(failedCallBack));
            return this;
        }

        private void Finish(Action? lastStep)
        {
            lastStep?.Invoke();
            Instance.ReturnEntry(this);
        }

        private void SetActiveEffect(SceneObject instance)
        {
            if (parent is not null && !parent.IsAlive())
            {
                Instance.ReturnEffect(instance);
                failedCallBack?.Invoke();
                return;
            }

            instance.SetParent(parent);
            instance.LocalPosition = pos;
            instance.Rotation = rotation ?? instance.Rotation;
            instance.Right = dir;
            if (scale != default)
                instance.LocalScale = scale;
            if (instance.Get<Effect>() is { } effect)
            {
                effect.Spawned(effectName, effectFinishCallBack, wasScaled: scale != default);
                if (effect.showTime <= 0)
                    Instance.playingEffectDict[effectName] = instance;
            }

            callBack?.Invoke(instance);
        }
    }
}
