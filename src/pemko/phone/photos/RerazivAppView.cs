/// <summary>Builds the feed, the camera page and the switch between them.</summary>
public static class RerazivAppView
{
    private const float SwitchHeight = 84;
    private const float PictureSize = 603;
    private const float HeaderHeight = 108;
    private const float PostMargin = 22;
    private const float NoticeHeight = 72;
    private const float NoticeLift = 76;
    private const float PageWidth = RerazivApp.PageWidth;

    public static RerazivApp Build(Box holder)
    {
        var screen =
            PhoneParts.AppScreen(holder, "Photos Screen", Color.Lerp(Palette.Sky, Palette.Dusk, 0.2f), out var page);
        var pages = page.Child("Pages").Stretch(new Insets(24, SwitchHeight + 30, 24, 0)).Clipped().Child("Slide")
            .Stretch();
        var feed = pages.Child("Feed").Stretch().ScrollView();
        feed.Content.Column().Fit();
        var camera = pages.Child("Camera Page").Stretch().At(PageWidth, 0);
        var zoom = BuildZoom(camera);
        var viewfinder = BuildViewfinder(camera, zoom, out var notice, out var line);
        var bar = page.Child("Switch")
            .Anchored(Anchor.Top, new Vector2(0, -18), new Vector2(PhoneParts.ListWidth, SwitchHeight));
        var tabs = new ToggleGroup();
        var app = screen.Add(new RerazivApp
        {
            rerazivMenu = new RerazivMenu
            {
                content = feed.Content,
                contentBufferFront = feed.Content.Spacer("Earlier"),
                contentBufferBack = feed.Content.Spacer("Later"),
                optionTemplate = PhoneParts.Entry("Post", PageWidth, HeaderHeight + PictureSize + 170, BuildPost),
            },
            pTransform = pages,
            toggleBar = bar.Card(Palette.Dusk, Panel.Round).Get<Panel>()!,
            diaryToggle = BuildTab(bar, "Feed Tab", StringT.Of("Feed"), 0, tabs),
            cameraToggle = BuildTab(bar, "Camera Tab", StringT.Of("Camera"), 0.5f, tabs),
            diaryCol = Palette.Dusk.Darker(0.1f),
            camCol = Palette.Berry.Darker(0.1f),
            diaryScroll = feed,
            zoomSlider = zoom,
            camScroll = viewfinder,
            shareNotice = notice,
            shareLine = line,
        });
        app.diaryToggle.Changed += app.SetDiaryMode;
        app.cameraToggle.Changed += app.SetCameraMode;
        zoom.Changed += app.camScroll.SetZoom;
        var share = camera.Child("Share").Anchored(Anchor.Bottom, new Vector2(0, 50), new Vector2(400, 116));
        share.PillButton(StringT.Of("Share"), app.camCol, app.CapturePhoto)
            .Caption().Box.Stretch(new Insets(108, 6, 36, 6));
        share.Child("Glyph").Anchored(Anchor.Left, new Vector2(36, 0), new Vector2(64)).Glyph("share");
        return app;
    }

    private static Toggle BuildTab(Box bar, string name, StringT caption, float from, ToggleGroup tabs)
    {
        var tab = bar.Child(name).Between(new Vector2(from, 0), new Vector2(from + 0.5f, 1), 8).With(new HitArea());
        tab.Child("Caption").Stretch().Text(caption.Get, color: Palette.Cream);
        var chosen = tab.Child("Chosen").Stretch().With(new Panel { Color = Palette.Cream, Radius = Panel.Round });
        chosen.Child("Caption").Stretch().Text(caption.Get);
        return tab.Add(new Toggle { Group = tabs, Mark = chosen });
    }

    private static CameraScroll BuildViewfinder(Box page, Slider zoom, out Fader notice, out Label line)
    {
        var frame = page.Child("Frame").Anchored(Anchor.Top, new Vector2(0, -10), new Vector2(PhoneParts.ListWidth));
        frame.Card(Palette.Cream, 44);
        var lens = frame.Child("Viewfinder").Stretch(20).With(new Panel { Color = Palette.Sky, Radius = 28 }).Clipped();
        var view = lens.Child("View").Stretch().Picture(null);
        lens.Child("Corners").Stretch().Art("phone/viewfinder");

        // A pill over the foot of the picture, as wide as its line, that the fingers on the view go through.
        var pill = frame.Child("Share Notice").Anchored(Anchor.Bottom, new Vector2(0, NoticeLift), new Vector2(0, NoticeHeight))
            .Row(padding: new Insets(30, 0), fill: true).Fit(width: true, height: false)
            .Card(Palette.Cream, Panel.Round);
        notice = pill.Add(new Fader { Alpha = 0, BlocksHits = false });
        line = pill.Child("Line").Text();
        line.Wrap = false;
        return lens.Add(new CameraScroll { view = view, zoomSlider = zoom, Enabled = false });
    }

    private static Slider BuildZoom(Box page)
    {
        var row = page.Child("Zoom Row")
            .Anchored(Anchor.Bottom, new Vector2(0, 212), new Vector2(PhoneParts.ListWidth, 108));
        row.Card(Palette.Cream, Panel.Round);
        row.Child("Far").Sized(52, 52).At(-265, 0).Glyph("minus", Palette.Ink);
        row.Child("Near").Sized(52, 52).At(265, 0).Glyph("plus", Palette.Ink);
        var zoom = row.Child("Zoom").Sized(450, 60).RoundSlider(Palette.Berry);
        zoom.Max = CameraScroll.MaxZoomValue;
        return zoom;
    }

    private static PostCard BuildPost(Box post)
    {
        var card = post.Child("Card").Stretch(new Insets(12, 8, 12, 16));
        card.Card(Palette.Cream, 40);
        var picture = card.Child("Frame").Anchored(Anchor.Top, new Vector2(0, -HeaderHeight), new Vector2(PictureSize))
            .With(new Panel { Color = Palette.Paper, Radius = 24 }).Clipped();
        var description = card.Child("Description").Anchored(
                Anchor.Top, new Vector2(0, -HeaderHeight - PictureSize - 18),
                new Vector2(PictureSize - 12, RerazivMenu.FirstLineHeight))
            .Text(align: TextAlign.Left);
        (description.MinFontSize, description.VerticalAlign) = (0, VerticalAlign.Top);
        description.LineSpacing = RerazivMenu.LineHeight / (PhoneParts.BodyText * TextLayout.LineHeight);

        var like = card.Child("LikeToggle").Anchored(Anchor.TopRight, new Vector2(-PostMargin, -22), new Vector2(64));
        like.Add(new Image(Assets.Sprite("ui/glyph/heart-outline")) { Color = Palette.Berry, HitPadding = 16 });
        return post.Add(new PostCard
        {
            postImage = picture.Child("Diary").Stretch().Picture(null),
            profilePic = card.Child("ProfilePicMask")
                .Anchored(Anchor.TopLeft, new Vector2(PostMargin, -14), new Vector2(80))
                .Portrait(),
            accountName = card.Child("AccountName")
                .Anchored(Anchor.TopLeft, new Vector2(118, -14), new Vector2(410, 80))
                .Text(align: TextAlign.Left),
            likesNum = like.Child("Likes").At(-80, 0).Text(),
            likeToggle =
                like.Add(new Toggle { Mark = like.Child("Liked").Stretch().Glyph("heart", Palette.Berry).Box }),
            descriptionText = description,
            dateText = card.Child("Date").Anchored(Anchor.Bottom, new Vector2(0, 20), new Vector2(PictureSize - 12, 48))
                .Text(align: TextAlign.Right, color: Palette.Dusk.Darker(0.3f)),
        });
    }
}
