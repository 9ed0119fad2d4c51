/// <summary>One view of a <see cref="CameraController"/>.</summary>
public class CameraData
{
    /// <summary>The offset from the followed target.</summary>
    public Vector3 position;
    public Vector3 rotation;
    public float fieldOfView = 60;
}

/// <summary>A camera that follows a target, with preset views that it can cut or blend to.</summary>
public class CameraController : Component
{
    public const int Stopped = 0;
    public const int Following = 1;

    private const string ChangeCommand = "ChangeTo";

    public bool autoFollow = true;
    public Transform target = null!;
    public Transform? lookAtTarget;

    /// <summary>On an axis where this is 0 the camera keeps its own coordinate.</summary>
    public Vector3 freezon = Vector3.One;
    public bool isSmoothFollow;

    /// <summary>Work as a child of the target.</summary>
    public bool isLocal;

    /// <summary>Widen the fields of view on a display narrower than the design.</summary>
    public bool isFieldFit;
    public float smoothTime = 0.2f;
    public Camera camera = null!;

    /// <summary>The present offset from the target.</summary>
    public Vector3 distance;
    public Vector3 updatePos;
    public Vector3 smoothSpeed;
    public int currentId;
    public int status = Stopped;
    public List<CameraData> cameraDatas = [];

    // A blend in progress.
    public float percent;
    public Vector3 distance_start;
    public Vector3 distance_end;
    private Tween? blend;

    /// <summary>Asks every controller to blend to one of its presets.</summary>
    public static void ChangeTo(int _id, float _time) =>
        NotifacitionManager.Post(NotifyType.Msg_CameraController, null, ChangeCommand, _id, _time);

    public void ChangeTo(int _id, bool _isAnimation, float _time, Action? callback)
    {
        if (_id == currentId)
        {
            callback?.Invoke();
            return;
        }
        ChangeTo(cameraDatas[_id], _isAnimation, _time, callback);
        currentId = _id;
    }

    /// <summary>A cut leaves the field of view alone and does not call back. A blend runs even while the game is paused.</summary>
    public void ChangeTo(CameraData data, bool _isAnimation, float _time, Action? callback)
    {
        // An earlier blend would otherwise go on pulling the camera to its own view.
        blend?.Stop();
        if (!_isAnimation)
        {
            (distance, camera.Transform.LocalEuler) = (data.position, data.rotation);
            return;
        }

        (percent, distance_start, distance_end) = (0, distance, data.position);
        (float field, Quaternion rotation) = (camera.FieldOfView, camera.Transform.LocalRotation);
        blend = Tween.Run(Owner, _time, Step).InRealTime().OnFinish(callback);

        void Step(float progress)
        {
            percent = progress;
            distance = Vector3.Lerp(distance_start, distance_end, percent);
            camera.FieldOfView = float.Lerp(field, data.fieldOfView, percent);
            camera.Transform.LocalRotation = Quaternion.Slerp(rotation, Quaternion.FromEuler(data.rotation), percent);
        }
    }

    public void Begin() => status = Following;

    public void Stop() => status = Stopped;

    /// <summary>Follows on from where the camera stands now.</summary>
    public void BeginWithCurrent()
    {
        var here = new CameraData();
        Record(here, camera.Transform, Vector3.Zero, camera.FieldOfView);
        ChangeTo(here, false, 0, null);
        Begin();
    }

    /// <summary>Writes the view from a transform into a preset. Without a field of view it takes the camera's.</summary>
    public void Record(CameraData _data, Transform _trans, Vector3 _offset, float _field)
    {
        _data.fieldOfView = _field > 0 ? _field : camera.FieldOfView;
        _data.position = _trans.Position - target.Position + _offset;
        _data.rotation = camera.Transform.WorldToLocalRotationInParent(_trans.Rotation).ToEuler();
    }

    public void AddData(Transform _trans, Vector3 _offset, float _field)
    {
        cameraDatas.Add(new CameraData());
        Record(cameraDatas[^1], _trans, _offset, _field);
    }

    public Vector3 GetPositionById(int _id) => target.Position + cameraDatas[_id].position;

    public Vector3 GetRotationById(int _id) => cameraDatas[_id].rotation;

    public void ConvertToLocal()
    {
        isLocal = true;
        foreach (CameraData view in cameraDatas)
            view.rotation = target.WorldToLocalRotationInParent(Quaternion.FromEuler(view.rotation)).ToEuler();
        camera.Transform.SetParent(target, keepWorldPose: true);
    }

    public void ConvertToWorld()
    {
        if (!isLocal)
            return;
        isLocal = false;
        foreach (CameraData view in cameraDatas)
        {
            view.rotation = (target.Rotation * Quaternion.FromEuler(view.rotation)).ToEuler();
            view.position = target.Rotation.Rotate(view.position);
        }
        camera.Transform.SetParent(null, keepWorldPose: true);
        if (cameraDatas.IsInArray(currentId))
            ChangeTo(cameraDatas[currentId], false, 0, null);
    }

    public void FitField()
    {
        camera.FieldOfView = GameHelper.CalcCamerafieldOfView(camera.FieldOfView);
        foreach (CameraData view in cameraDatas)
            view.fieldOfView = GameHelper.CalcCamerafieldOfView(view.fieldOfView);
    }

    protected override void Started()
    {
        distance = Transform.Position - target.Position;
        if (isFieldFit)
            FitField();
        if (isLocal)
            ConvertToLocal();
        if (autoFollow)
            Begin();
        NotifacitionManager.AddObserver(NotifyType.Msg_CameraController, OnCommand);
    }

    protected override void LateFrame()
    {
        if (status != Following)
            return;
        if (isLocal)
            camera.Transform.LocalPosition = distance;
        else
            Follow(camera.Transform);
    }

    protected override void Destroyed() =>
        NotifacitionManager.RemoveObserver(NotifyType.Msg_CameraController, OnCommand);

    private void Follow(Transform eye)
    {
        if (lookAtTarget is not null)
            eye.LookAt(lookAtTarget.Position);
        updatePos = target.Position + distance;
        for (int axis = 0; axis < 3; axis++)
        {
            if (freezon[axis] == 0)
                updatePos[axis] = eye.Position[axis];
        }

        if (isSmoothFollow)
            updatePos = (eye.Position + updatePos) / 2;
        eye.Position = isSmoothFollow
            ? Vectors.Damp(eye.Position, updatePos, ref smoothSpeed, smoothTime, Clock.Delta)
            : updatePos;
    }

    private void OnCommand(NotifyEvent evt)
    {
        if (evt.Cmd == ChangeCommand)
            ChangeTo(evt.ParamsInt, true, evt.ParamsFloat, null);
    }
}
