namespace Gritwheel.Framework.SceneUi;

/// <summary>A reset-and-play animation with an id, so that a screen can play a whole group of them at once.</summary>
public abstract class QAnimation : Behaviour
{
    public string animationId = "default";
    public bool isPlayOnEnable;
    public bool isResetOnPlay = true;
    public bool isResetOnDisable = true;
    public float animationDuration = 1;
    public float animationBaseDelay;
    public Ease animationBaseEase = Ease.Linear;
    public LoopKind animationBaseLoopType = LoopKind.Once;

    /// <summary>Plays the animations of that id on the object and on the active objects beneath it.</summary>
    public static void PlayAnimationsInChildren(SceneObject root, string id)
    {
        foreach (var animation in root.GetAllInTree<QAnimation>().ToList())
            if (animation.animationId == id && animation.Object.IsActiveInHierarchy) animation.PlayAnimation();
    }

    public void PlayAnimation()
    {
        if (isResetOnPlay) ResetAnimation();
        DoAnimation();
    }

    /// <summary>Puts the object in the start state.</summary>
    public abstract void ResetAnimation();

    /// <summary>Starts the tween from wherever the object is.</summary>
    public abstract void DoAnimation();

    public Tween ApplyBaseSettings(Tween tween) =>
        tween.After(animationBaseDelay).Eased(animationBaseEase).Looped(animationBaseLoopType);

    protected override void OnShown()
    {
        if (isPlayOnEnable) PlayAnimation();
    }

    protected override void OnHidden()
    {
        Tween.CancelAll(Object);
        if (isResetOnDisable) ResetAnimation();
    }
}
