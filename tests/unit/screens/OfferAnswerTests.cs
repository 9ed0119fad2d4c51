/// <summary>An offer takes its first answer only, however fast its buttons are pressed or its video pays.</summary>
public class OfferAnswerTests : GamePieceTest
{
    [Theory]
    [InlineData("no thanks twice", "Fail_GiveUp")]
    [InlineData("no thanks, then the video", "Fail_GiveUp")]
    [InlineData("the video, then no thanks", "TimeAdd")]
    [InlineData("the video twice", "TimeAdd")]
    public void AnOfferTakesOnlyItsFirstAnswer(string presses, string answer)
    {
        // Two tickets, so that a second press of the video could be paid for as well; one left at
        // the end proves that a single press was taken.
        GameDefine.PlayerTicket = 2;
        UIBossFail_TimeOut offer = OpenOffer();
        List<string?> commands = Listen(NotifyType.Msg_GameCmd);

        // The text is the script: ", then " separates different presses and "twice" repeats one.
        // No frame runs between them, so the second press arrives before the offer has had time to
        // close.
        foreach (string press in presses.Split(", then "))
            for (int time = 0; time < (press.EndsWith("twice") ? 2 : 1); time++)
                if (press.StartsWith("no thanks"))
                    offer.NoThanks();
                else
                    offer.OnExtraTime();
        RunSeconds(1);

        Assert.Equal([answer], commands);
        Assert.Equal(answer == "TimeAdd" ? 1 : 2, GameDefine.PlayerTicket);
    }

    UIBossFail_TimeOut OpenOffer()
    {
        UIBossFail_TimeOut? opened = null;
        UIManager.instance.OpenUI<UIBossFail_TimeOut>(_callback: screen => opened = (UIBossFail_TimeOut)screen);
        // The screen arrives through the callback, so wait for it, then a second more for it to
        // finish opening before it is pressed.
        RunUntil(() => opened is not null);
        RunSeconds(1);
        return opened!;
    }
}
