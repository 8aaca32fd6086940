using Trelvin.Menu;

/// <summary>One diary picture in the feed.</summary>
public sealed class RerazivPost : MenuOption<RerazivPost, DiarySave>
{
    public PostCard card = null!;

    public override void Init(int i, TrelvinMenu<RerazivPost, DiarySave> menu, Box instance)
    {
        base.Init(i, menu, instance);
        card = instance.Get<PostCard>()!;
    }

    public override void Load(DiarySave record, int i)
    {
        base.Load(record, i);
        var entry = record.GetDiary();
        card.postImage.Sprite = entry.diaryImage;
        card.accountName.Text = entry.character.GetAccountName();
        card.profilePic.Sprite = entry.character.GetProfilePic();
        card.descriptionText.Text = entry.description.Get;
        card.descriptionText.Box.Height = card.descriptionText.PreferredHeight;
        card.dateText.Text = record.diaryAchieved.DateFormat();
        card.likesNum.Text = "";
        card.likeToggle.SetWithoutNotify(false);
        optionObject.Height = ((RerazivMenu)menu).GetSpacing(record);
    }
}
