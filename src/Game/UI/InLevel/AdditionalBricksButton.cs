/*
 * Fixes the reward at the start, and hands GiveBricks to the ad button on the same object. Giving
 * the bricks switches that object off, which is what ends the offer. The bounce is separate, and
 * answers the NotEnoughBricks signal.
 */
using Moxtel.Bastivo.Gameplay.Production;

namespace Moxtel.Bastivo.UI;

/// <summary>Lets its object's ad button give bricks, once in a level, and makes it bounce when bricks run short.</summary>
public sealed class AdditionalBricksButton(Label rewardText, int attentionAnimationLoops = 2) : Component
{
    private Money reward;
    private Tween? attentionAnimation;

    [Inject] private IBricksProduction Production { get; set; } = null!;
    [Inject] private IBackpack Backpack { get; set; } = null!;
    [Inject] private BricksSettings Settings { get; set; } = null!;

    protected override void OnStarted()
    {
        Listen<NotEnoughBricks>(AttentionAnimation);
        this.Get<RewardedAdButton>().OnShouldReceiveReward(GiveBricks);
        // Rounded up to whole bricks: a multiplier of 2.5 and a rate of 1.5 make 3.75, so 4. A
        // later change of the rate does not alter it.
        reward = MathF.Ceiling(Settings.AdditionalBricksMultiplier * Production.Rate).Of<Bricks>();
        rewardText.Text = reward.Amount.ToStringFormatted();
    }

    private void GiveBricks()
    {
        Backpack.Add(reward);
        SceneObject.SetActive(false);
    }

    private void AttentionAnimation()
    {
        // A bounce that is still active is left to finish, so repeated signals do not stack.
        if (attentionAnimation is not { IsActive: true })
            attentionAnimation = Transform.PunchScale(0.2f, 0.25f).Looping(attentionAnimationLoops);
    }
}
