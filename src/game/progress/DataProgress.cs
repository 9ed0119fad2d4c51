/// <summary>A step counter kept in the preferences. It is active on its last step, and then starts over.</summary>
public class DataProgress
{
    public bool active;
    public int step;
    public int stepLen;
    public string key = "";

    public bool isActive => active;

    /// <summary>Takes up the counter saved under the key, or else starts a new one.</summary>
    public DataProgress Init(int start, int stepLen, string key)
    {
        this.key = key;
        int[]? saved = StoredValue.ReadIntArray(key);
        saved = StoredValue.OrDefault(key, saved, saved is null or [>= 0, > 0, ..], null);
        (step, this.stepLen) = saved == null ? (start, stepLen) : (saved[0], saved[1]);
        active = saved != null && step >= this.stepLen;
        return this;
    }

    public void Step() => SetStep(step < stepLen ? step + 1 : 1);

    public void SetStep(int step)
    {
        this.step = step;
        active = step >= stepLen;
        Save();
    }

    public void Reset(bool isSave)
    {
        active = false;
        step = 0;
        if (isSave)
            Save();
    }

    public float GetPercent() => (float)step / stepLen;

    public float GetLastPercent() => (float)Math.Clamp(step - 1, 0, stepLen) / stepLen;

    void Save() => StoreTools.SetIntArray(key, [step, stepLen]);
}
