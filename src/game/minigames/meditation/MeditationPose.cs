namespace Minigame.Meditation;

/// <summary>What happens when the animator takes up the meditation pose.</summary>
public static class MeditationPose
{
    public static void Entered(Animator animator) => animator.Object.Find<MeditationCustomer>()?.customer.CloseEyes();
}
