namespace RvFramework.Core;

/// <summary>A list of rows kept by <see cref="ScriptDataManager"/>. An index past the end wraps around.</summary>
public class BaseData<T>
{
    public T[] dataList = [];

    public virtual void Init(T[] list) => dataList = list;

    public T GetData(int index) => dataList[index % dataList.Length];
}
