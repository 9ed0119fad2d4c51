/// <summary>One day's reward on the sign-in screen.</summary>
public class UIDailySign_Item : Component
{
    public int money;
    public SignStatus _status;
    public Label title = null!;

    public enum SignStatus
    {
        /// <summary>Claimed.</summary>
        Signed = 0,

        /// <summary>Today's.</summary>
        Signing = 1,

        /// <summary>Still to come.</summary>
        UnSign = 2,
    }

    /// <summary>Setting it redraws the item at once.</summary>
    public SignStatus status
    {
        get => _status;
        set
        {
            _status = value;
            UpdateUI(isAnimate: false);
        }
    }

    /// <summary>Sets the status, and fades to its look.</summary>
    public void ChangeTo(SignStatus newStatus)
    {
        _status = newStatus;
        UpdateUI(isAnimate: true);
    }

    public virtual void UpdateUI(bool isAnimate) { }

    public virtual void SetData(Daily_Reward row)
    {
        title.Text = FormattableString.Invariant($"天数 {row.day}");
        money = row.earning_price;
    }

    /// <summary>Binds <see cref="title"/> to the child named "Title".</summary>
    public virtual void Reset() => title = this.FindChildComponentByName<Label>("Title")!;
}
