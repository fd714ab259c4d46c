if (args is ["yard", .. var rest])
    return Greywild.Playtest.Yard.YardWindow.Run(rest);

return 0;
