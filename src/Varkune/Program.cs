// TODO(host)
return 1;
