namespace Varkune.Game.Fight;

/// <summary>The battle camera's rig: keeps both fighters in view, or closes in on one, without leaving the stage.</summary>
public sealed class CameraFxHandle : SceneSingleton<CameraFxHandle>
{
    public const float StageMargin = 20;

    const float SlowMotion = 0.75f;
    const float TutorialWidening = 1.2f;
    const float SmoothChangeSize = 0.3f;
    const float SmoothShowP1 = 0.15f;
    const float SmoothMove = 0.12f;
    const float SmoothMoveP1 = 0.1f;
    const float MinCamWidth = 180;
    const float MaxCamWidth = 400;
    const float TunedAspect = 16f / 9;
    const float SideInset = 5;
    const float HeightInset = 20;

    Camera mainCamera = null!;
    CameraShake shake = null!;
    MapInfo mapInfo = null!;
    Node playerP1 = null!;
    Node npcP2 = null!;
    bool isInitDone;
    float smoothOrthographic;
    Vector2 _smoothVelo;
    float _orthographicSizeMin;
    float _orthographicSizeMax;
    float _zoomSize;

    public float orthographicSizeStart { get; set; } = 72;
    public float orthographicSizeMin { get; set; } = 80;
    public float orthographicSizeMax { get; set; } = 128;

    public float top { get; private set; }
    public float bottom { get; private set; }
    public float right { get; private set; }
    public float left { get; private set; }

    public bool showOnlyP1 { get; private set; }
    public bool showOnlyP2 { get; private set; }

    /// <summary>While set, fighters are held by the stage's bounds and not by the view's edges.</summary>
    public bool skipUseFightSpace { get; set; }

    Vector2 HalfView => mainCamera.View.Size / 2;

    /// <summary>Builds the rig with its shaker and camera.</summary>
    public static CameraFxHandle Create()
    {
        var node = new Node("CameraRig");
        var lens = new Node("MainCamera", node);
        var rig = new CameraFxHandle { shake = lens.Add<CameraShake>(), mainCamera = lens.Add<Camera>() };
        return node.Add(rig);
    }

    public void SetP(Node p1, Node p2)
    {
        mapInfo = World.Graph.FindWithTag(Stage.Tag)!.Get<MapInfo>()!;
        ResetShow();
        (playerP1, npcP2) = (p1, p2);
        if (!isInitDone)
        {
            mainCamera.OrthographicSize = FitToWindow(_zoomSize);
            Flash();
        }

        isInitDone = true;
        CaculatorFightSpace();

        // The range in use was copied above, so the wider view begins after the first special move.
        if (TutorialScene.isTutorial)
            orthographicSizeMin *= TutorialWidening;
    }

    /// <summary>Shows the player alone; a size of 0 keeps the zoom.</summary>
    public void ShowP1(float orthographicSize, bool slow) => ShowOne(true, orthographicSize, slow);

    /// <summary>Shows the opponent alone; a size of 0 keeps the zoom.</summary>
    public void ShowP2(float orthographicSize, bool slow) => ShowOne(false, orthographicSize, slow);

    /// <summary>Back to both fighters at normal speed.</summary>
    public void ResetShow()
    {
        Time.Scale = 1;
        showOnlyP1 = showOnlyP2 = false;
        _orthographicSizeMin = orthographicSizeMin;
        _orthographicSizeMax = orthographicSizeMax;
        _zoomSize = orthographicSizeStart;
    }

    /// <summary>Jumps to the framing at once.</summary>
    public void Flash()
    {
        var (a, b) = Targets();
        Node.Position = CaculatorTargetPos(a, b);
    }

    /// <summary>Where a point of the stage is seen, in interface units.</summary>
    public Vector2 ToInterface(Vector2 point) =>
        UiLayer.FromPixels(World, Vector2.Transform(point, mainCamera.ViewMatrix));

    public void ShakeNormal() => shake.Shake();

    public void ShakeShort() => shake.ShakeShort();

    /// <summary>Holds the zoom at one size until <see cref="ResetShow"/>.</summary>
    public void ChangeOrthographicMaxSize(float orthographicSize)
    {
        if (orthographicSize > 0)
            _orthographicSizeMin = _orthographicSizeMax = orthographicSize;
    }

    protected override void LateUpdate()
    {
        if (!isInitDone || !InGameManager.I.hideLoading)
            return;

        var (a, b) = Targets();
        var isSingle = showOnlyP1 || showOnlyP2;
        var spread = Smoothing.Clamp01((MathF.Abs(a.X - b.X) - MinCamWidth) / (MaxCamWidth - MinCamWidth));
        var closest = isSingle || !InGameManager.I.isFighting ? _zoomSize : _orthographicSizeMin;
        var targetPosition = CaculatorTargetPos(a, b);
        mainCamera.OrthographicSize = Smoothing.Damp(
            mainCamera.OrthographicSize,
            FitToWindow(float.Lerp(closest, _orthographicSizeMax, spread)),
            ref smoothOrthographic,
            isSingle ? SmoothShowP1 : SmoothChangeSize,
            DeltaTime
        );
        Node.Position = Smoothing.Damp(
            Node.Position,
            targetPosition,
            ref _smoothVelo,
            isSingle ? SmoothMoveP1 : SmoothMove,
            DeltaTime
        );
        CaculatorFightSpace();
    }

    // Midway between the two, unless the second is out of view: then the first is kept just inside the far edge.
    static float Frame(float a, float b, float current, float half, float inset) =>
        MathF.Abs(b - current) <= half ? (a + b) / 2
        : a > b ? a - half + inset
        : a + half - inset;

    // Not Math.Clamp: a view larger than the stage is allowed, and then the upper bound wins.
    static float KeepOnStage(float center, float half, float low, float high) =>
        MathF.Min(MathF.Max(center, low - StageMargin + half), high + StageMargin - half);

    // The sizes are tuned for 16:9. A narrower window pulls back, and none is shown more than the stage.
    float FitToWindow(float size)
    {
        var aspect = World.ViewSize.X / World.ViewSize.Y;
        var stage =
            new Vector2(mapInfo.right - mapInfo.left, mapInfo.sky - mapInfo.ground) / 2 + new Vector2(StageMargin);
        return MathF.Min(size * MathF.Max(1, MathF.Sqrt(TunedAspect / aspect)), MathF.Min(stage.Y, stage.X / aspect));
    }

    void ShowOne(bool isPlayer, float orthographicSize, bool slow)
    {
        if (slow)
            Time.Scale = SlowMotion;
        if (orthographicSize > 0)
            _zoomSize = orthographicSize;
        (showOnlyP1, showOnlyP2) = (isPlayer, !isPlayer);
    }

    (Vector2 A, Vector2 B) Targets() =>
        ((showOnlyP2 ? npcP2 : playerP1).Position, (showOnlyP1 ? playerP1 : npcP2).Position);

    Vector2 CaculatorTargetPos(Vector2 a, Vector2 b)
    {
        var (center, half) = (Node.Position, HalfView);
        return new Vector2(
            KeepOnStage(Frame(a.X, b.X, center.X, half.X, SideInset), half.X, mapInfo.left, mapInfo.right),
            KeepOnStage(Frame(a.Y, b.Y, center.Y, half.Y, HeightInset), half.Y, mapInfo.ground, mapInfo.sky)
        );
    }

    void CaculatorFightSpace()
    {
        var view = Rect.Around(Node.Position, HalfView * 2);
        (left, right, bottom, top) = (view.X, view.Right, view.Y, view.Top);
    }
}
