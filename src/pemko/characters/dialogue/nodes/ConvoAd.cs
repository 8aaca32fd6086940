/*
 * Speaks its lines, shows a rewarded video and follows the success or fail port by its result.
 * Without a network it takes the cheat port instead and leaves before the reward.
 */
namespace DialogueSystem;

/// <summary>The speaker pays for the player's watching an advert, even one that was cut short.</summary>
public sealed class ConvoAd() : TalkNode(PortNames.Success, PortNames.Fail, PortNames.Cheat)
{
    private const string Placement = "AdPlacementName";

    public int carrotReward = 400;

    public override Steps _Run(SpeechBubble bubble, bool resetBubble)
    {
        yield return Wait.For(_Talk(bubble, false, resetBubble, false));
        if (Platform.Network.Reachability == Reachability.None)
        {
            yield return Wait.For(TryConnectTalkNode(PortNames.Cheat, bubble));
            yield break;
        }
        var finished = false;
        yield return Wait.For(AdManager.instance.ShowRewardedVideo(result => finished = result, Placement));
        yield return Wait.For(TryConnectTalkNode(finished ? PortNames.Success : PortNames.Fail, bubble));
        // Reached with either result, but only after the routine for the chosen port has finished.
        Reward();
    }

    public void Reward()
    {
        UIController.Instance.CarrotHandler.AddCarrots(carrotReward);
        PemkoSave.Get.carrotsGiven += carrotReward;
    }

    public override Debugger.ResponseD[] Test(bool continuedConvo) =>
        [.. base.Test(continuedConvo), new("Success"), new("Fail"), new("Cheat")];

    /// <summary>
    /// The number is a place in the constructor's list of ports: 0 success, 1 fail, 2 cheat, the
    /// same order as the labels in Test. Any other gives null.
    /// </summary>
    public override TalkNode? TestResponse(int num) => Outputs.ElementAtOrDefault(num)?.FirstNode as TalkNode;

    protected override void ConnectedOutput(Port from, Port to) => AllowOnly<Conversation>(from, to);
}
