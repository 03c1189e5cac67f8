/*
 * Pictures the player's profile and the mailbox. AtProfile writes names, prestige and a claimed
 * title reward to the record, then clicks the avatar; AtMailbox stores mails on disk and then
 * clicks the mail button. In both the data must be in place before the click, since the page is
 * built from it.
 */
using Pool.Framework;
using Pool.Ladder;
using Pool.Services;

namespace Pool.Harness;

static class SocialPictures
{
    /// <summary>
    /// The last string of a mail is a JSON pair of arrays matched by position, goods ids first and
    /// their numbers second: [[1],[500]] is goods 1 with 500. Both arrays must have the same
    /// length, and a mail without goods has two empty ones.
    /// </summary>
    static readonly StoredMail[] Mails =
    [
        new(
            "welcome",
            "欢迎来到台球大厅",
            "亲爱的球友：\n球台已经擦亮，巧粉也已备好。这份见面礼请你收下，愿你杆杆进袋，早日登上排行榜的顶端！\n有空常来，球房的灯一直为你亮着。",
            "[[1,2,9,20],[1000,30,8,2]]"),
        new("weekend", "周末球房活动奖励", "感谢参与。", "[[1],[500]]"),
        new("repair", "关于本周四凌晨服务器停机维护的补偿说明", "给你带来不便，敬请谅解。", "[[2],[20]]"),
        new("notice", "公平竞技公告", "", "[[],[]]"),
        new("cues", "新球杆上架", "快去商店看看吧。", "[[13],[3]]"),
    ];

    [Picture("PersonalInfoUI")]
    static TestGame Info() => AtProfile();

    [Picture("PersonalInfoUI-new")]
    static TestGame Newcomer() => TestGame.AtMainPage().Click("BtnAvatar").Run(1);

    [Picture("PersonalInfoUI-titles")]
    static TestGame Titles() => AtProfile().Click("称号").Run(1.2f);

    [Picture("PersonalInfoUI-last-titles")]
    static TestGame LastTitles()
    {
        var game = AtProfile(prestige: 12500).Click("称号").Run(1);
        // The wheel acts on what is under the pointer, so it is turned over a title inside the
        // list.
        return game.Wheel(game.Find("Title3").WorldRect.Centre, -20);
    }

    /// <summary>
    /// Hangs the profile node straight on the window root, without opening it as a page.
    /// </summary>
    [Picture("Profile-single")]
    static TestGame SingleView()
    {
        var game = TestGame.WithPlayer(record => record.prestige = 450);
        UIManager.instance.GetTargetWindowRoot(UIWindowType.Normal)!.Holding(Ui.Instance(PersonalInfoUI.Address));
        return game.Run(1.5f);
    }

    [Picture("EditNamePopupUI")]
    static TestGame Name() => AtProfile().Click("BtnEditName").Run(1);

    [Picture("EditSignPopupUI")]
    static TestGame Signature() => AtProfile().Click("BtnEditSign").Run(1);

    /// <summary>
    /// Opens two mails in turn; the welcome mail comes second and is the one left on view.
    /// </summary>
    [Picture("MailsUI")]
    static TestGame Mailbox() => AtMailbox(Mails).Click("周末球房活动奖励").Click("欢迎来到台球大厅").Run(0.5f);

    [Picture("MailsUI-notice")]
    static TestGame Notice() => AtMailbox(Mails).Click("公平竞技公告").Run(0.5f);

    [Picture("MailsUI-empty")]
    static TestGame NoMails() => AtMailbox();

    static TestGame AtProfile(long prestige = 450) => TestGame.AtMainPage(record =>
    {
        (record.nickname, record.signdesc) = ("一杆清台小王子", "不是每一杆都能进袋，但每一杆都要全力以赴");
        (record.prestige, record.goldenCoin, record.diamond) = (prestige, 12800, 360);
        record.prestigeTitleRewards.Add(2);
    }).Run(4).Click("BtnAvatar").Run(1);

    static TestGame AtMailbox(params StoredMail[] mails)
    {
        var game = TestGame.AtMainPage();
        // With no mails given this stores an empty list, which makes the empty picture.
        new EventStore { Mails = [.. mails] }.Save(game.ProfileDirectory);
        return game.Click("BtnMails").Run(1);
    }
}
