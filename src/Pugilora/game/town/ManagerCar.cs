using System;
using System.Collections.Generic;
using data;
using ext.util;
using velmo.quarn;
using Random = MyFormEditor.Random;
using SL = state.SaveOrLoad;

namespace game;

/// <summary>
/// The street's traffic: it sends a passenger car every 61 frames and the route buses on the calendar's
/// timetable, fills the lower buses with the gym's people, owns the two bus stops and answers the
/// figures' questions about cars and buses.
/// </summary>
/// <remarks>
/// Cars that left the town are kept and given out again for the next ones of their class, so the
/// traffic makes no garbage while it flows.
/// </remarks>
public partial class ManagerCar : Manager
{
    public const int BUS_STOP_X_UPPER = 250;
    public const int BUS_STOP_X_LOWER = -100;

    /// <summary>A passenger car comes once this many frames have passed since the last.</summary>
    public const int CAR_INTERVAL = 60;

    /// <summary>The calendar frame of each month at which the first half's upper bus comes; the second half's comes a half later.</summary>
    public const int UPPER_BUS_TIME = 1013;

    /// <summary>A lower bus comes at every calendar frame with this remainder 1.</summary>
    public const int LOWER_BUS_PERIOD = 440;

    internal const int FITNESS_ROWS = 12;

    private static readonly state.PlayLocal<ManagerCar> instance_ = new state.PlayLocal<ManagerCar>();

    private static readonly Predicate<Object> IS_GONE = o => ((Car)o).StateId == Car.STATE_ID.OUTSIDE_TOWN;

    private bool isEnteredFitnessCharas_;
    private int carEnterCounter_;
    private readonly int busStopXUpper_ = BUS_STOP_X_UPPER;
    private BusStop busStopUpper_ = new BusStop();
    private BusStop busStopLower_ = new BusStop();
    private int oldTime_ = -1;
    private int maxUniqueId_;

    private readonly List<Car> freeCars_ = new List<Car>(16);
    private readonly List<CarBus> freeBuses_ = new List<CarBus>(8);

    // The free cars and buses start with as many as a busy street holds at once, so that the street makes
    // none while its traffic builds up.
    private const int CARS_START = 8;
    private const int BUSES_START = 4;

    public ManagerCar()
    {
        UpdateBusStop();
        listObject_.Capacity = CARS_START + BUSES_START;
        for (int i = 0; i < CARS_START; i++)
        {
            freeCars_.Add(new Car());
        }
        for (int i = 0; i < BUSES_START; i++)
        {
            freeBuses_.Add(new CarBus());
        }
    }

    /// <summary>The play's traffic; a new one when there is none or <paramref name="force"/> asks for one (a play is set up).</summary>
    public static ManagerCar GetInstance(bool force)
    {
        ManagerCar? manager = instance_.Value;
        if (manager == null || force)
        {
            manager = new ManagerCar();
            instance_.Value = manager;
        }
        return manager;
    }

    /// <summary>The traffic in force, without making one.</summary>
    public static ManagerCar? Existing => instance_.Value;

    public static void Reset() => instance_.Value = null;

    /// <summary>The next lower bus brings the player (the opening of a new play).</summary>
    public bool IsRequestAddPlayer { get; set; }

    public int BusStopXUpper => busStopXUpper_;

    public BusStop BusStopUpper => busStopUpper_;

    public BusStop BusStopLower => busStopLower_;

    public IReadOnlyList<Object> Cars => listObject_;

    public bool IsEnteredFitnessCharas => isEnteredFitnessCharas_;

    /// <summary>Puts the two stops by their sidewalks; again whenever the town changes size.</summary>
    public void UpdateBusStop()
    {
        Ground ground = Ground.GetInstance();
        busStopUpper_.PosX = busStopXUpper_;
        busStopUpper_.PosY = ground.SideworkY + 2;
        busStopLower_.PosX = BUS_STOP_X_LOWER;
        busStopLower_.PosY = ground.SideworkLowY - 2;
    }

    /// <summary>One frame of the street: the timetable, then every car in list order; those that left the town are taken out.</summary>
    public void Update()
    {
        carEnterCounter_++;
        if (carEnterCounter_ > CAR_INTERVAL)
        {
            CarData.ID kind = Random.Get(0, 1) == 0 ? CarData.ID.乗用車１ : CarData.ID.乗用車２;
            AddCar(kind, Random.Get(0, 1) == 0);
            carEnterCounter_ = 0;
        }
        int time = state.ManagerTime.GetInstance().Time;
        if (time != oldTime_)
        {
            if (time == UPPER_BUS_TIME || time == UPPER_BUS_TIME + state.ManagerTime.MAX_TIME_IN_TIME_ZONE)
            {
                AddCar(CarData.ID.路線バス, true);
            }
            if (time % LOWER_BUS_PERIOD == 1)
            {
                AddCar(CarData.ID.路線バス, false);
            }
            oldTime_ = time;
        }
        for (int i = 0; i < listObject_.Count; i++)
        {
            listObject_[i].Update();
        }
        // A car leaves the town every few seconds: the list is rebuilt only in a frame in which one did.
        bool gone = false;
        for (int i = 0; i < listObject_.Count; i++)
        {
            if (IS_GONE(listObject_[i]))
            {
                _keepForReuse((Car)listObject_[i]);
                gone = true;
            }
        }
        if (gone)
        {
            listObject_.RemoveAll(IS_GONE);
        }
    }

    private void _keepForReuse(Car car)
    {
        if (car is CarBus bus)
        {
            freeBuses_.Add(bus);
        }
        else
        {
            freeCars_.Add(car);
        }
    }

    private static T _take<T>(List<T> free) where T : Car, new()
    {
        if (free.Count == 0)
        {
            return new T();
        }
        T car = free[free.Count - 1];
        free.RemoveAt(free.Count - 1);
        car.Clear();
        return car;
    }

    /// <summary>
    /// Makes a car of the kind in a lane, at the town's end it comes from, and lists it. A lower route
    /// bus is filled with its riders first: the player alone in the opening, otherwise the boxers and
    /// trainers who are not in the town and, once a month in the fitness course, the fitness members.
    /// </summary>
    public Car AddCar(CarData.ID carId, bool isUpper)
    {
        Car car;
        if (carId == CarData.ID.路線バス)
        {
            CarBus bus = _take<CarBus>(freeBuses_);
            if (!isUpper)
            {
                _board(bus);
            }
            car = bus;
        }
        else
        {
            car = _take<Car>(freeCars_);
        }
        car.Init(carId, isUpper, maxUniqueId_);
        maxUniqueId_++;
        listObject_.Add(car);
        return car;
    }

    // The month's fitness rows in their drawn order, kept for the next month's.
    private readonly List<(int Key, FitnessCharaData.ID Id)> drawnFitness_ = new List<(int Key, FitnessCharaData.ID Id)>(FITNESS_ROWS);

    // The bus's scratch list of who may board: a bus stops every few frames.
    private readonly List<CharaBoxer> boarding_ = new List<CharaBoxer>(16);

    private void _board(CarBus bus)
    {
        ManagerChara? charas = ManagerChara.Instance;
        if (IsRequestAddPlayer)
        {
            Chara? player = charas?.GetPlayer();
            if (player != null)
            {
                bus.AddBoardingChara(player.UniqueId);
            }
            IsRequestAddPlayer = false;
            return;
        }
        if (charas == null)
        {
            return;
        }
        ICharaTown town = ICharaTown.InForce;
        bool isRestPlace = town.GetFloorNum(BuildingData.ID.BATH) != (int)EnumData.FLOOR_ID.MAX_ID
            || town.GetFloorNum(BuildingData.ID.DINING) != (int)EnumData.FLOOR_ID.MAX_ID;
        List<CharaBoxer> boarding = boarding_;
        charas.GetListBoxer(boarding);
        foreach (CharaBoxer boxer in boarding)
        {
            if (!boxer.IsVisible && boxer.NowHp > -25 && boxer.IncomeEventId == IncomeEventData.ID.MAX && (boxer.NowHp >= 100 || isRestPlace))
            {
                bus.AddBoardingChara(boxer.UniqueId);
            }
        }
        charas.GetListCharaTrainer(boarding);
        foreach (CharaBoxer trainer in boarding)
        {
            if (!trainer.IsVisible && trainer.GetGymFloorNum() != EnumData.FLOOR_ID.MAX_ID)
            {
                bus.AddBoardingChara(trainer.UniqueId);
            }
        }
        if (state.ManagerTime.GetInstance().GymCourse == EnumData.GYM_COURSE.FITNESS && !isEnteredFitnessCharas_)
        {
            isEnteredFitnessCharas_ = true;
            _boardFitness(bus);
        }
    }

    /// <summary>The month's fitness members: the rows that may come, in a fresh random order, as many as the gym's level takes.</summary>
    private void _boardFitness(CarBus bus)
    {
        FitnessCharaData?[]? rows = Data.fitnessCharaData;
        if (rows == null)
        {
            return;
        }
        List<(int Key, FitnessCharaData.ID Id)> drawn = drawnFitness_;
        drawn.Clear();
        for (int i = 0; i < FITNESS_ROWS && i < rows.Length; i++)
        {
            if (rows[i] != null && state.FitnessMemberRecords.GetInstance().IsAppearEnable((FitnessCharaData.ID)i))
            {
                drawn.Add((Random.Get(), (FitnessCharaData.ID)i));
            }
        }
        // Stable, so rows that drew the same key keep the table's order.
        for (int i = 1; i < drawn.Count; i++)
        {
            (int Key, FitnessCharaData.ID Id) item = drawn[i];
            int j = i - 1;
            for (; j >= 0 && drawn[j].Key > item.Key; j--)
            {
                drawn[j + 1] = drawn[j];
            }
            drawn[j + 1] = item;
        }
        EnumData.BUILDING_LEVEL level = ManagerBuilding.Existing?.GetBuilding(BuildingData.ID.GYM)?.Level ?? EnumData.BUILDING_LEVEL.Lv1;
        int count = Math.Min(EnumData.BUILDING_LEVEL_FITNESS_NUM[level], drawn.Count);
        for (int i = 0; i < count; i++)
        {
            Chara? member = IBusArrivals.InForce.AddFitness(drawn[i].Id);
            if (member != null)
            {
                bus.AddBoardingChara(member.UniqueId);
            }
        }
    }

    // ==== the upper stop's line ====

    public void AddWaitingBusCharaId(int id) => busStopUpper_.AddChara(id);

    /// <summary>A character boards: every upper bus plays its boarding picture, and the character leaves the line.</summary>
    public void RemoveWaitingBusCharaId(int id)
    {
        for (int i = 0; i < listObject_.Count; i++)
        {
            if (listObject_[i] is CarBus { IsUpper: true } bus)
            {
                bus.IsAnimatingBoarding = true;
            }
        }
        busStopUpper_.RemoveChara(id);
    }

    public int GetWaitingBusCharaNum() => busStopUpper_.GetCharaNum();

    public int GetWaitingBusCharaNum(int id) => busStopUpper_.GetCharaNum(id);

    /// <summary>A route bus stands at the upper stop.</summary>
    public bool IsWaitingBus()
    {
        for (int i = 0; i < listObject_.Count; i++)
        {
            if (listObject_[i] is Car { IsUpper: true, CarId: CarData.ID.路線バス } car && car.IsWaitingOnBusStop())
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The first route bus of the lane; none when no bus is on it.</summary>
    public CarBus? GetBus(bool isUpper)
    {
        for (int i = 0; i < listObject_.Count; i++)
        {
            if (listObject_[i] is CarBus bus && bus.IsUpper == isUpper)
            {
                return bus;
            }
        }
        return null;
    }

    // ==== distances ====

    /// <summary>Whether no driving car of the lane is just ahead of this one; cars at the shoulder never hold it up.</summary>
    public bool IsDriveEnable(Car car)
    {
        // Every driving car asks it of every other each frame: the car table is read once for all their rows.
        CarData?[] table = Data.carData!;
        int width = table[(int)car.CarId]!.width_;
        for (int i = 0; i < listObject_.Count; i++)
        {
            var other = (Car)listObject_[i];
            if (other.UniqueId == car.UniqueId || other.IsUpper != car.IsUpper || !other.IsDrive())
            {
                continue;
            }
            int otherWidth = table[(int)other.CarId]!.width_;
            bool isBlocking = car.IsUpper
                ? other.PosX + otherWidth > car.PosX + width && other.PosX - otherWidth < car.PosX
                : other.PosX < car.PosX && car.PosX < other.PosX + otherWidth;
            if (isBlocking)
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>Whether a car of the lane that is not a bus stands between the car's x plus the two offsets.</summary>
    public bool IsHitCar(Car car, int plusLeftX, int plusRightX)
    {
        for (int i = 0; i < listObject_.Count; i++)
        {
            var other = (Car)listObject_[i];
            if (other.UniqueId != car.UniqueId && other.IsUpper == car.IsUpper && other.CarId != CarData.ID.路線バス
                && other.PosX >= car.PosX + plusLeftX && other.PosX <= car.PosX + plusRightX)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Whether a lower-lane car stands where a figure at the crosswalk would cross.</summary>
    public bool IsHitCar(Chara chara)
    {
        for (int i = 0; i < listObject_.Count; i++)
        {
            var car = (Car)listObject_[i];
            if (!car.IsUpper && car.PosX - 100 <= chara.PosX && chara.PosX <= car.PosX + 120)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The month's end: both lines and every bus's riders are forgotten, and the fitness members may come again.</summary>
    public void ResetAllChara()
    {
        busStopUpper_.ResetAllChara();
        busStopLower_.ResetAllChara();
        for (int i = 0; i < listObject_.Count; i++)
        {
            ((Car)listObject_[i]).ResetAllChara();
        }
        isEnteredFitnessCharas_ = false;
    }

    /// <summary>The two stops, then the cars unless the player is placing a sidewalk tool.</summary>
    public override void AddDrawList(List<Object> list)
    {
        list.Add(busStopUpper_);
        list.Add(busStopLower_);
        if (!ITownPlay.Current.IsSidewalkToolSetting())
        {
            base.AddDrawList(list);
        }
    }

    /// <summary>
    /// The cars with their class names and records, the upper stop, the lower stop, then the counters.
    /// Every class the save names must be a car; anything else fails the load before the street changes.
    /// </summary>
    public override void SaveOrLoad(object stream)
    {
        var cars = new List<Car>(listObject_.Count);
        bool isLoading = SL.IsLoading(stream);
        if (!isLoading)
        {
            for (int i = 0; i < listObject_.Count; i++)
            {
                cars.Add((Car)listObject_[i]);
            }
        }
        SL.SetWithClassName(stream, cars, SavedClasses, Car.RECORD_BYTES);
        for (int i = 0; i < cars.Count; i++)
        {
            cars[i].SaveOrLoad(stream);
        }
        BusStop upper = isLoading ? new BusStop() : busStopUpper_;
        BusStop lower = isLoading ? new BusStop() : busStopLower_;
        upper.SaveOrLoad(stream);
        lower.SaveOrLoad(stream);
        int carEnterCounter = carEnterCounter_, oldTime = oldTime_, maxUniqueId = maxUniqueId_;
        bool isEntered = isEnteredFitnessCharas_;
        SL.Set(stream, ref carEnterCounter);
        SL.Set(stream, ref oldTime);
        SL.Set(stream, ref isEntered);
        SL.Set(stream, ref maxUniqueId);
        if (isLoading)
        {
            listObject_.Clear();
            listObject_.AddRange(cars);
            busStopUpper_ = upper;
            busStopLower_ = lower;
            carEnterCounter_ = carEnterCounter;
            oldTime_ = oldTime;
            isEnteredFitnessCharas_ = isEntered;
            maxUniqueId_ = maxUniqueId;
        }
    }
}
