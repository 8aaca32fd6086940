/*
 * Puts a question to the player as a routine that ends with the index of the chosen answer. Two
 * overloads of _Respond turn their input into Choice values and hand over to the first, which
 * fills the menu, opens the popup and waits frame by frame. A pressed button writes its index into
 * the static responseNum, which ends the wait, and the callback receives it. Since that number is
 * shared, one question must end before another is asked.
 */
using Trelvin.Menu;

/// <summary>Lists the player's possible answers and reports which one was pressed.</summary>
public sealed class ChoicePopup : PemkoPopup
{
    /// <summary>
    /// Below every index, so that a press on answer 0 also ends the wait.
    /// </summary>
    private const int Undecided = -1;
    private const float RestAboveMenuBar = 160;
    private const float Rest = 80;

    public static int responseNum = Undecided;

    public required ChoiceMenu responses;
    public required Label question;

    public override bool HideAdditive(AdditivePopup popup) => true;

    /// <param name="heading">Asks the question, when no speaker has.</param>
    public Steps _Respond(Choice[] choices, Action<int> result, StringT? heading = null)
    {
        // Without this reset the last question's answer would end the wait at once.
        responseNum = Undecided;
        question.Entity.Parent!.Active = heading != null;
        question.Text = heading?.Get ?? "";
        responses.CreateMenu(choices);
        cachedPosition.Y = UIController.Instance.MenuBar.Visible ? RestAboveMenuBar : Rest;
        Open();
        while (responseNum < 0)
            yield return Wait.Frame;
        Close();
        // Called in the same step as Close, so the callback may run while the popup is still
        // sliding out.
        result(responseNum);
    }

    /// <summary>
    /// Only a DialogueGift whose slot holds an item gets a picture; for the others the icon is
    /// null.
    /// </summary>
    public Steps _Respond(ConvoResponse[] choices, Action<int> result) => _Respond(
        Array.ConvertAll(choices, choice => new Choice(choice.text, (choice as DialogueGift)?.slot.GetItem()?.Icon)),
        result);

    public Steps _Respond(StringT[] choices, Action<int> result, StringT? heading = null) =>
        _Respond(Array.ConvertAll(choices, text => new Choice(text, null)), result, heading);

    /// <summary>One answer, with a picture of the present if it takes one.</summary>
    public readonly record struct Choice(StringT text, Sprite? icon);

    /// <summary>The column of answers.</summary>
    public sealed class ChoiceMenu : TrelvinMenu<ChoiceMenu.ChoiceButton, Choice>
    {
        /// <summary>The button of one answer.</summary>
        public sealed class ChoiceButton : MenuOption<ChoiceButton, Choice>
        {
            public const string bulletPoint = "<sprite index=53 tint=1>{0}";

            private const float IconHeight = 100;
            private const float IconRoom = 128;

            public int responseID;
            public ButtonPro responseButton = null!;
            public Label responseText = null!;
            public LayoutElement textLayoutElement = null!;
            public Image itemIcon = null!;

            public override void Init(int i, TrelvinMenu<ChoiceButton, Choice> menu, Box instance)
            {
                base.Init(i, menu, instance);
                responseButton = instance.Get<ButtonPro>()!;
                responseText = instance.Find(ChoiceView.TextName)!.Get<Label>()!;
                textLayoutElement = responseText.Entity.Get<LayoutElement>()!;
                itemIcon = instance.Find(ChoiceView.IconName)!.Get<Image>()!;
            }

            public override void Load(Choice choice, int i)
            {
                base.Load(choice, i);
                var hasIcon = choice.icon != null;
                (itemIcon.Entity.Active, itemIcon.Sprite) = (hasIcon, choice.icon);
                // The picture lies outside the row's layout, so the row itself must stay tall
                // enough for it and the text must stop 128 short of the right side.
                textLayoutElement.MinHeight = hasIcon ? IconHeight : 0;
                responseText.Margin = new Insets(0, 0, hasIcon ? IconRoom : 0, 0);
                responseText.Text = string.Format(bulletPoint, choice.text.Get);
                responseID = i;
                // Assigned rather than added, so a button that is loaded again still picks once.
                responseButton.onClick = Pick;
            }

            private void Pick()
            {
                responseNum = responseID;
                PemkoExtensions.Vibrate(Haptic.Selection);
            }
        }
    }
}
