/// <summary>The seven slots printed on the front card.</summary>
public sealed class PunchcardDisplay
{
    /// <summary>
    /// Position is meaning here: slot n shows `pc.rewards[n]`, so the array must be in day order
    /// and no longer than the card's six daily rewards.
    /// </summary>
    public required PunchcardSlot[] slots;
    public required FurnitureSlot furnSlot;

    /// <summary>Everything printed on the card.</summary>
    public required Fader group;
    public required Fader cardGroup;
    public required RandomFurnitureRoll randomFurnRoll;

    public void Display(Punchcard pc)
    {
        // When nothing is waiting, -1 equals no day, so every slot is shown locked. A finished
        // card gives 7 or more, which also matches no slot.
        var today = pc.ClaimReady() ? pc.CurrentClaim() : -1;
        Log.Trace($"{today}");
        foreach (var (day, slot) in slots.Index())
        {
            slot.pc = pc;
            slot.Display(pc.rewards[day], day == today);
        }
        furnSlot.pc = pc;
        furnSlot.Display(pc.furnitureReward, today == Punchcard.FurnitureDay);
    }

    /// <summary>A place on the card that pays once, and is then stamped.</summary>
    public abstract class PSlot<T> where T : PReward
    {
        private const float LiftRate = 2;
        private const float StrikeRate = 8;
        private const float PickedUpScale = 1.1f;
        private const float RaisedScale = 1.25f;
        private const float StruckScale = 0.8f;
        private const float RaisedPaleness = 0.5f;
        private static readonly Vector2 PickedUp = new(0, 80);
        private static readonly Vector2 Raised = new(-20, 120);

        public required Label dayText;

        /// <summary>The stamp.</summary>
        public required Image claimSprite;
        /// <summary>
        /// Raised only after a successful claim, once the card has been told but before the game is
        /// saved.
        /// </summary>
        public Action? onClaimed;
        public T reward = null!;
        public Punchcard pc = null!;
        public bool claimable;

        protected abstract Control Control { get; }

        /// <summary>
        /// Puts the stamp at rest, at full size with no shadow or pale overlay, so a reward claimed
        /// earlier appears stamped without the animation.
        /// </summary>
        public virtual void Display(T reward, bool claimable)
        {
            (this.reward, this.claimable) = (reward, claimable);
            Control.Interactable = claimable;
            claimSprite.Entity.Active = reward.claimed;
            claimSprite.Alpha = 1;
            claimSprite.Shadow = Color.Clear;
            PoseStamp(default, 1, 0);
        }

        public virtual void Claim()
        {
            // Makes repeated calls harmless: a slot pays only while it is claimable and its reward
            // is unclaimed.
            if (!claimable || reward.claimed)
                return;
            // One result sets both flags. If the reward can't be handed over, say because the bag
            // is full, the slot stays claimable and the player can try again.
            Control.Interactable = claimable = !reward.Claim();
            if (reward.claimed)
            {
                Routines.Start(ClaimAnim());
                // Needs the reward's `claimed` flag set first, because a non-weekly card finds its
                // day from the last claimed slot. After slot 2 is claimed, the day stays 2 until
                // the game day changes, then becomes 3.
                pc.Claim();
                onClaimed?.Invoke();
            }
            Vibrate();
            PemkoSave.Save();
        }

        /// <summary>
        /// Runs in three steps: the stamp fades in while rising, strikes down onto the slot, then
        /// bounces in place. The shadow is shown only for the first two, and the heavy vibration
        /// marks the impact.
        /// </summary>
        public Steps ClaimAnim()
        {
            claimSprite.Entity.Active = true;
            claimSprite.Shadow = Palette.Ink.WithAlpha(PhoneApp.ShadowAlpha);
            yield return Tween.At(LiftRate, Lift);
            // Starts from the raised pose in which `Lift` leaves the stamp, then shrinks it from
            // 1.25 to 0.8 while the offset and paleness fall to zero. Changing one of the raised
            // constants moves both steps together.
            yield return Tween.At(StrikeRate, t => PoseStamp(
                Raised * (1 - Tween.Smooth(t)),
                Maths.SmoothStep(RaisedScale, StruckScale, t),
                Maths.SmoothStep(RaisedPaleness, 0, t)));
            claimSprite.Shadow = Color.Clear;
            PemkoExtensions.Vibrate(Haptic.Heavy);
            yield return Tween.At(StrikeRate, t => PoseStamp(default, GameData.Instance.bounceCurveX.Evaluate(t), 0));
        }

        protected virtual void Lift(float t)
        {
            var eased = Tween.Ease(t);
            claimSprite.Alpha = t;
            PoseStamp(
                Maths.Lerp(PickedUp, Raised, eased), Maths.Lerp(PickedUpScale, RaisedScale, eased), RaisedPaleness);
        }

        protected void Vibrate() => PemkoExtensions.Vibrate(reward.claimed ? Haptic.Light : Haptic.Failure);

        /// <summary>
        /// The shadow is offset by the opposite of the stamp's position, so it stays on the landing
        /// spot while the stamp is in the air. At (-20, 120) the shadow offset is (20, -120).
        /// </summary>
        private void PoseStamp(Vector2 position, float scale, float paleness)
        {
            claimSprite.Box.AnchoredPosition = position;
            claimSprite.Box.LocalScale = new Vector2(scale);
            claimSprite.ShadowOffset = -position;
            claimSprite.Overlay = Palette.Cream.WithAlpha(paleness);
        }
    }

    /// <summary>A daily slot, claimed with a tap.</summary>
    public sealed class PunchcardSlot : PSlot<PunchcardReward>
    {
        public required Button button;
        public required Image rewardImage;

        protected override Control Control => button;

        public override void Display(PunchcardReward reward, bool claimable)
        {
            base.Display(reward, claimable);
            var data = GameData.Instance;
            // Both picture arrays and the rarity colours are indexed by the modifier's enum value,
            // so they need entries for Normal, Double, Triple and Magic in that order, 0 to 3.
            var pictures = reward.RewardType == PunchcardRewardType.Carrots ? data.carrots : data.tickets;
            rewardImage.Sprite = pictures[(int)reward.RewardModifier];
            button.Target!.Color = data.rarityColors[(int)reward.RewardModifier];
        }
    }

    /// <summary>The seventh day's slot: a strip that is pulled off to the left to uncover the furniture.</summary>
    public sealed class FurnitureSlot : PSlot<FurnitureReward>
    {
        private const float ClaimBelow = 0.1f;
        /// <summary>
        /// Kept just above `ClaimBelow`, so the strip comes to rest outside the range that triggers
        /// a claim.
        /// </summary>
        private const float ClaimedValue = 0.11f;

        public required Slider slider;
        public required Image furnImage;

        /// <summary>What lies under the strip.</summary>
        public required Graphic backingColor;
        public required Label furnName;

        /// <summary>The caption on the strip.</summary>
        public required Label randomFurniture;
        public required Fader fillCanvas;

        protected override Control Control => slider;

        public override void Display(FurnitureReward reward, bool claimable)
        {
            base.Display(reward, claimable);
            var piece = GameData.Instance.furnitures[reward.furnID];
            (furnImage.Sprite, furnName.Text) = (piece.Icon, piece.name.Get);
            randomFurniture.Text = (claimable ? StringT.Of("Slide to claim") : StringT.Of("Random Furniture")).Get;
            fillCanvas.Alpha = reward.claimed ? 0 : 1;
            // 1 is the strip fully covering, 0 fully pulled away. It is set without notifying
            // because 0 lies below `ClaimBelow` and laying out a card is not a pull.
            slider.SetWithoutNotify(reward.claimed ? 0 : 1);
        }

        /// <summary>
        /// Expects the slider's value, which falls from 1 as the strip is pulled: 0.5 does nothing,
        /// 0.09 claims. After a failed claim the slot is still claimable, so another low value
        /// tries again.
        /// </summary>
        public void CheckValue(float value)
        {
            if (value >= ClaimBelow || !claimable)
                return;
            Claim();
            if (reward.claimed)
                slider.SetWithoutNotify(ClaimedValue);
            Vibrate();
        }

        /// <summary>
        /// Fades the strip out at the same pace as the stamp fades in, uncovering the furniture
        /// before the strike.
        /// </summary>
        protected override void Lift(float t)
        {
            base.Lift(t);
            fillCanvas.Alpha = 1 - t;
        }
    }
}
