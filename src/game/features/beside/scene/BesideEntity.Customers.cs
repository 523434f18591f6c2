namespace Wexo.Game;

// The people of the building: its staff, and the employees that it calls out as customers.
public sealed partial class BesideEntity
{
    /// <summary>Scratch for the employees that an order may call, kept for every order.</summary>
    private readonly List<EntityEmployee> _listEmployeeId = new(50);

    public BesideEntry? BesideEntry { get; private set; }

    /// <summary>The staff settled here.</summary>
    public List<EntityPerson> ListEntityPreson { get; } = new(12);

    /// <summary>Customers whose staff events wait for a helper of that job.</summary>
    public List<(uint UId, EnumDefine.EPEJobType Job)> ListStaffEventEmployeeUID { get; } = new(4);

    /// <summary>Its children are the staff slots.</summary>
    public Node TransPE => BoundRoot.At("PEPos");

    /// <summary>Where customers go after ordering, and leave their tips.</summary>
    public Node TransAward => BoundRoot.At("AwardPos");

    private Node BoundRoot => Root ?? throw new InvalidOperationException($"{BesideRoomData.RoomName()} has no node yet.");

    /// <summary>One frame of the order timer, which runs only in working hours, and of the queue.</summary>
    private void UpdateCustomers()
    {
        if (!BesideRoomData.IsOpen) return;
        if (WorkState == DutyState.OnDuty && _orderIntervalTimer > 0 && (_orderIntervalTimer -= Clock.Delta) <= 0)
        {
            InitOrderInfo(isForce: false);
            NotifyEmployee();
        }

        BesideEntry?.UpdateQueue();
    }

    /// <summary>Calls a few employees away from their desks.</summary>
    public void NotifyEmployee()
    {
        uint[] amount = tSurroundingType.GetOderAmount(BagController.GetStarNum());
        int count = Dice.Range((int)amount[0], (int)amount[1] + 1);
        if (BesideRoomData.FirstOrderState == BesideRoomData.FirstOrderDue)
        {
            count = (int)tGlobal.Value(GlobalId.FirstOrderCustomers);
            BesideData saved = GamePlayer.MainPlayer.PlayerData.BesideData;
            saved.NotifySetFirstOrderState(BesideRoomData.Id, BesideRoomData.FirstOrderSent, isSave: true);
        }

        _listEmployeeId.Clear();
        _listEmployeeId.AddRange(PersonManager.GetList().OfType<EntityEmployee>().Where(employee => employee.IsAvailable));
        for (; count > 0 && _listEmployeeId.Count > 0; count--)
        {
            EntityEmployee customer = Dice.Pick(_listEmployeeId);
            _listEmployeeId.Remove(customer);
            customer.ReadyToBeside(BesideRoomData.Id);
        }
    }

    /// <summary>Where a customer stands to order at a staff slot, and the point that it faces.</summary>
    public Vector3[] GetOrderPos(int index)
    {
        Node counter = TransPE.Children[index].At("OrderPos");
        return [counter.Position, counter.Children[0].Position];
    }
}
