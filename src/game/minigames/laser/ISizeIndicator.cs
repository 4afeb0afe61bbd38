namespace Minigame.BoobSize;

/// <summary>Shows the size against the band that is accepted. All values are fractions, from 0 to 1.</summary>
public interface ISizeIndicator
{
    void SetArrowPos(float lerpValue);

    void SetTarget(float lerpValue, float failOffset, float perfectOffset);
}
