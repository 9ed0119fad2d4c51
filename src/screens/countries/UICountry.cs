/// <summary>The map of the countries: a strip of cards. It also pays the prize of a finished chain.</summary>
public partial class UICountry : UIAnimationRoot
{
    private const float ScrollSeconds = 0.35f;
    private const float PrizeDelay = 0.5f;

    /// <summary>By country id.</summary>
    public UICountry_Card[] Cards = [];
    public SettingNode_CountryLevel snc = null!;
    public RowLayout layout = null!;
    public MoneyBar moneyBar = null!;
    public ScrollArea scrollView = null!;
    public SceneObject LockPage = null!;

    /// <summary>Whether closing builds the next level.</summary>
    public bool isReset;

    /// <summary>The country scrolled to.</summary>
    public int CurrentId;

    private ConfettiBurst confetti = null!;

    /// <summary>The countries whose prize waits, the current one first. Which is current is not kept across runs.</summary>
    private IEnumerable<int> ReadyPrizes =>
        Enumerable
            .Range(0, Cards.Length)
            .Where(id => snc.GetData(id)!.isReadyToMoney)
            .OrderBy(id => id != snc.CountryId);

    public override void OnOpen(object? _data)
    {
        base.OnOpen(_data);
        snc = GlobalSetting.Get<SettingNode_CountryLevel>();
        snc.Check();
        LockPage.Active = !snc.LevelData[0].IsUnlock;

        // This lets the first and the last card rest in the middle.
        int side = (int)(Display.Width / UIManager.instance.scaleFactor) / 2 - (int)(Cards[0].Rect.Width * 0.5f);
        layout.Padding = layout.Padding with { Left = side, Right = side };

        foreach ((int id, UICountry_Card card) in Cards.Index())
        {
            card.Init(this, id);
            card.Img_CardBg = snc.GetCardSprite(id);
            card.Img_Title = snc.GetTitleSprite(id);
            card.Img_CompleteFlag = snc.GetWinSprite(id);
        }
    }

    public override void OnOpenAnimationEnd()
    {
        base.OnOpenAnimationEnd();
        MoveToCurrentCard();
        foreach (int id in ReadyPrizes.ToArray())
            PayPrize(id);
    }

    public override void OnCloseAnimation()
    {
        if (isReset)
            TarnNotifyMsgHelper.Send_GameCmd(GameCmd.GameReset);
    }

    /// <summary>Scrolls to a waiting prize, or else to the country to play next, and then lets the player scroll.</summary>
    public void MoveToCurrentCard()
    {
        CurrentId = ReadyPrizes.FirstOrDefault(snc.GetUnlockIdMin());
        if (CurrentId <= 0)
        {
            scrollView.Enabled = true;
            return;
        }
        AnchoredRect strip = scrollView.Content;
        float step = Vector3.Distance(Cards[0].Transform.LocalPosition, Cards[1].Transform.LocalPosition);
        Vector2 end = strip.AnchoredPosition with { X = -step * CurrentId };
        strip.DOAnchoredMove(end, ScrollSeconds).OnFinish(() => scrollView.Enabled = true);
    }

    private void PayPrize(int id)
    {
        int coins = snc.GetConfig(id)!.reward;
        GameHelper.AddMoney(coins, true);
        snc.GetData(id)!.isReadyToMoney = false;
        snc.SaveAndDump();
        isReset = true;
        this.DelayToDo(
            PrizeDelay,
            () =>
            {
                SoundHelper.I.PlaySound(SoundPack.ui_win);
                confetti.Throw();
                UIImageFly.Fly(coins, Cards[id].MoneyTransform, moneyBar);
            }
        );
    }
}
