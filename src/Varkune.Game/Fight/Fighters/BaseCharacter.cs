namespace Varkune.Game.Fight;

/// <summary>A fighter: its stat sheets, HP and KI, and the state machine that moves it.</summary>
public abstract partial class BaseCharacter : Component
{
    public int Level { get; protected set; }
    public int rankUp { get; protected set; }
    public BaseCharacter _oppenent { get; set; } = null!;
    public int opMask { get; init; }
    public FxHero fxHero { get; init; } = null!;
    public FighterAnimator animator { get; init; } = null!;
    public FighterEffectSpam effectSpam { get; init; } = null!;
    public AudioHandle audioHandle { get; init; } = null!;
    public CharacterInfo[] levelPowerInfo { get; private set; } = [];
    public int currentPowerLevel { get; private set; }
    public CharacterInfo currentPowerData => levelPowerInfo[currentPowerLevel];
    public Node bodyTrans { get; init; } = null!;
    public Node _trans => Node;
    public bool isStrongSkill { get; set; }
    public bool isFacingRight { get; private set; }
    public bool isDead { get; private set; }
    public bool trainingMode { get; set; }
    public bool LockUltraSkill { get; set; }
    public int maxHP { get; private set; }
    public int MaxHP => maxHP;
    public float maxKI { get; private set; }
    public int HP { get; set; }
    public float KI { get; set; }
    public BasicState currentState { get; private set; } = new NullState();
    public BasicState chargeEnergyState { get; } = new NullState();
    public StateID stateID => currentState.ID;
    public bool Flip => bodyTrans.LocalScale.X < 0;
    public Vector2 Up => bodyTrans.Up;
    public Vector2 Right => Flip ? -bodyTrans.Right : bodyTrans.Right;
    public float EulerRight => bodyTrans.Rotation + (Flip ? 180 : 0);

    // TODO(fighters): the behaviour lands next.
    public void InitFighter(CharacterInfo[] _lvPowerInfo) => levelPowerInfo = _lvPowerInfo;

    public void ChangeState(BasicState newState) => currentState = newState;

    public void SetTraining(bool isTraining) => trainingMode = isTraining;

    public void StartFight() { }

    public void Reborn() { }

    public void OnWin() { }

    public void OnPause() { }

    public void OnResume() { }

    public void PlayAnimation(string animName) { }

    public void PlaySound(SoundIndex sound) { }

    public void OnGetHit(HitData hit, Vector2 position) { }

    public void OnRightBody() => bodyTrans.Rotation = 0;

    public HitData? GetHitData(HitDataIndexName index) =>
        Array.Find(currentPowerData.hitDataList, hit => hit.index == index);

    public Vector2 CalculatorSpawnPos(Vector2 offset) => bodyTrans.ToWorld(offset);

    public Vector2 GetOpDirection() => (_oppenent.Node.Position - Node.Position).Normalized();
}
